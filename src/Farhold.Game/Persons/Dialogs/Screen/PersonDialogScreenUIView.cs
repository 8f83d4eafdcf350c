using Farhold.Engine.Animation;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Persons.Dialogs.Screen;

/// <summary>Plays a dialog: the speakers slide in from the sides, and each bubble pushes the earlier ones up.</summary>
public interface IPersonDialogScreenUIView : IViewUI;

/// <inheritdoc cref="IPersonDialogScreenUIView"/>
public sealed class PersonDialogScreenUIView : AbstractWindow, IPersonDialogScreenUIView
{
    private const float ShadeAlpha = 0.8f;
    private const int TeamPlaces = 5;

    // Canvas units that a bubble keeps from the top of the screen.
    private const float TopAir = 24;

    /// <summary>
    /// How long the last line stands before a tap beside the button ends the dialog: long enough to read it, so that neither a
    /// tap made to hurry the lines along nor one still aimed at the battle's hero cards throws away the line that it brought.
    /// </summary>
    public const float SecondsToSeeTheLastLine = 2f;

    private readonly List<DialogPhraseBubbleUIElementView> phraseBubbleItems = [];
    private readonly Dictionary<DialogPhraseBubbleUIElementView, IDialogPhraseDynamicData> bubblePhrases = [];

    [Inject] private readonly IPersonComplexStaticDataManager persons = null!;
    [Inject] private readonly ISpriteManager spriteManager = null!;
    [Inject] private readonly WindowManager windows = null!;

    private Params prms = new();
    private int nextPhraseNum;
    private bool isClosing;
    private bool isContinueShown;
    private float? lastLineShownAt;

    // Seconds in sight since the last phrase began: the count stands while another screen or a window covers this one.
    private float secondsSinceLastPhrase;
    private Speaker? leftCurrentPersonUIItem;
    private Speaker? rightCurrentPersonUIItem;
    private Tween? tweenerShowDialogWIthDelay;
    private Tween? tweenerShowPhrase;
    private Tween? tweenerShowPersonAvatar;

    /// <summary>How far the bubbles rise to make room for the next one.</summary>
    public float HeightPhraseBubbleUIItem { get; init; } = 216;

    /// <summary>The seconds that every fade and slide takes.</summary>
    public float AnimationMoveTime { get; init; } = 0.4f;

    /// <summary>The seconds from one phrase to the next.</summary>
    public float ChangePhraseTime { get; init; } = 3.5f;

    public required Button BtnClose { get; init; }

    public required Label textBtnClose { get; init; }

    public required Image Bg { get; init; }

    public required Template phraseBubbleUIItemPrf { get; init; }

    /// <summary>New bubbles appear on its bottom edge.</summary>
    public required SceneObject phraseBubbleRoot { get; init; }

    public required Template personUIItemPrf { get; init; }

    public required SceneObject personAvatarsRoot { get; init; }

    /// <summary>Where a speaker waits off the screen. It and the point at which the speaker stands share their anchors.</summary>
    public required RectTransform posSpawnLeftPersonT { get; init; }

    public required RectTransform posEndLeftPersonT { get; init; }

    /// <inheritdoc cref="posSpawnLeftPersonT"/>
    public required RectTransform posSpawnRightPersonT { get; init; }

    public required RectTransform posEndRightPersonT { get; init; }

    /// <summary>How many bubbles have shown so far, including those that have risen out of sight.</summary>
    public int BubblesShown { get; private set; }

    /// <summary>Whether the last phrase has begun.</summary>
    public bool IsThePhrasesAreOver => nextPhraseNum >= Phrases.Count;

    /// <summary>
    /// Whether a tap beside the button may end the dialog now: every line is on the screen, the last one long enough to have
    /// been seen. Without lines, at once.
    /// </summary>
    public bool IsTheLastPhraseSeen => IsThePhrasesAreOver
        && (Phrases.Count == 0 || (lastLineShownAt is { } at && App.Clock.UnscaledTime - at >= SecondsToSeeTheLastLine));

    private IReadOnlyList<IDialogPhraseDynamicData> Phrases => prms.Dialog?.Phrases ?? [];

    public override void SetParams(ParamsWindow? bag)
    {
        prms = ParamsWindow.Parse<Params>(bag);
        tweenerShowDialogWIthDelay = Bg.FadeTo(ShadeAlpha, AnimationMoveTime).OnComplete(Resume);
        BtnClose.Owner.SetActive(true);
    }

    public override void UpdateUI()
    {
    }

    /// <summary>Sends the speakers off, lifts the shade and closes the screen.</summary>
    public void StopDialogue()
    {
        if (isClosing)
        {
            return;
        }

        isClosing = true;
        BtnClose.Owner.SetActive(false);
        StopRoutines(nameof(PlayPhrases));
        tweenerShowDialogWIthDelay?.Complete();
        tweenerShowPersonAvatar?.Complete();
        tweenerShowPhrase?.Kill();

        phraseBubbleItems.ForEach(bubble => bubble.Owner.Destroy());
        phraseBubbleItems.Clear();
        bubblePhrases.Clear();
        SendOff(leftCurrentPersonUIItem, posSpawnLeftPersonT);
        SendOff(rightCurrentPersonUIItem, posSpawnRightPersonT);
        Bg.FadeTo(0, AnimationMoveTime, delay: AnimationMoveTime).OnComplete(Close);
    }

    // The settings can be opened over the screen, and the language changed there.
    protected override void OnCreated() => LOC.OnLocalisationChanged += Relocalise;

    protected override void OnDestroyed() => LOC.OnLocalisationChanged -= Relocalise;

    // A screen that opens over this one stops its routine, and its button answers only while it is on display.
    protected override void OnEnabled()
    {
        BtnClose.Clicked += OnBtnClose;
        Resume();
    }

    protected override void OnDisabled() => BtnClose.RemoveListeners();

    private void OnBtnClose()
    {
        BtnClose.RemoveListeners();
        StopDialogue();
    }

    private void Resume()
    {
        if (tweenerShowDialogWIthDelay is { IsComplete: true } && !isClosing && Owner.ActiveInHierarchy)
        {
            StopRoutines(nameof(PlayPhrases));
            StartRoutine(PlayPhrases());
        }
    }

    // Started again whenever the screen comes back into sight, as when a screen that covered it has gone, and so it never
    // begins a phrase at once: the one before has its bubble and all of its time in sight first. Otherwise the next speaker
    // would take that side before the last one's bubble came, and the two bubbles would show together beside the newcomer.
    // A window over the screen, as the settings, holds the lines as well: the player would miss those said under it.
    private IEnumerator<Wait> PlayPhrases()
    {
        while (!IsThePhrasesAreOver)
        {
            while (windows.IsUnderWindow(this)
                || (nextPhraseNum > 0 && (tweenerShowPhrase is { IsActive: true } || secondsSinceLastPhrase < ChangePhraseTime)))
            {
                yield return Wait.Frame;
                if (!windows.IsUnderWindow(this))
                {
                    secondsSinceLastPhrase += App.Clock.DeltaTime;
                }
            }

            secondsSinceLastPhrase = 0;
            BeginPhrase(Phrases[nextPhraseNum++]);
        }

        isContinueShown = true;
        textBtnClose.Text = LOC._("##ui_dialog_btn_continue");
        BtnClose.Recolor(ButtonColor.Amber);
    }

    // What has been said so far is said again in the new language, without moving anything.
    private void Relocalise()
    {
        foreach (var bubble in phraseBubbleItems)
        {
            bubble.textLable.Text = LOC._(bubblePhrases[bubble].Phrase);
            bubble.ShowAuthor(GetPersonName(bubblePhrases[bubble]));
        }

        if (isContinueShown)
        {
            textBtnClose.Text = LOC._("##ui_dialog_btn_continue");
        }
    }

    private void BeginPhrase(IDialogPhraseDynamicData phrase)
    {
        foreach (var (age, bubble) in Enumerable.Reverse(phraseBubbleItems).Index().ToList())
        {
            bubble.rect.AnchorTo(new Vector2(0, (age + 1) * HeightPhraseBubbleUIItem), AnimationMoveTime);
            if (WouldLeaveTheTop(bubble))
            {
                FadeOut(bubble);
            }
        }

        ShowSpeaker(phrase);
        var wait = phraseBubbleItems.Count > 0 ? AnimationMoveTime : 2 * AnimationMoveTime;
        tweenerShowPhrase = Tween.After(Owner, wait, () =>
        {
            var bubble = phraseBubbleUIItemPrf.Instantiate<DialogPhraseBubbleUIElementView>(phraseBubbleRoot);
            bubble.ShowText(LOC._(phrase.Phrase), phrase.IsLeftSide);
            bubble.ShowAuthor(GetPersonName(phrase));
            phraseBubbleItems.Add(bubble);
            bubblePhrases[bubble] = phrase;
            BubblesShown++;
            if (BubblesShown >= Phrases.Count)
            {
                lastLineShownAt = App.Clock.UnscaledTime;
            }
        });
    }

    // Whether the rise to make room for the next bubble takes this one past the top of the screen, less a little air.
    private bool WouldLeaveTheTop(DialogPhraseBubbleUIElementView bubble)
    {
        var (screen, canvas) = (Owner.RectTransform.ScreenBounds, Owner.FindAbove<Canvas>());
        return bubble.rect.ScreenBounds is { } box && screen is { } whole && canvas is not null
            && box.MaxY + ((HeightPhraseBubbleUIItem + TopAir) * canvas.ScaleFactor) > whole.MaxY;
    }

    // A bubble that would be cut by the top of the screen fades as it rises, and is gone when the next one shows.
    private void FadeOut(DialogPhraseBubbleUIElementView bubble)
    {
        phraseBubbleItems.Remove(bubble);
        bubblePhrases.Remove(bubble);
        bubble.Owner.Require<CanvasGroup>().FadeTo(0, AnimationMoveTime).OnComplete(bubble.Owner.Destroy);
    }

    private void ShowSpeaker(IDialogPhraseDynamicData phrase)
    {
        var name = GetPersonAvatarName(phrase);
        ref var speaker = ref phrase.IsLeftSide ? ref leftCurrentPersonUIItem : ref rightCurrentPersonUIItem;
        if (speaker?.SpriteName == name)
        {
            return;
        }

        speaker?.Image.Owner.Destroy();
        speaker = new Speaker(personUIItemPrf.Instantiate<Image>(personAvatarsRoot), name);
        spriteManager.SetSpriteAsync(speaker.Image, name);

        var (spawn, end) = phrase.IsLeftSide
            ? (posSpawnLeftPersonT, posEndLeftPersonT)
            : (posSpawnRightPersonT, posEndRightPersonT);
        var rect = speaker.Image.RectTransform;
        (rect.AnchorMin, rect.AnchorMax, rect.AnchoredPosition) = (spawn.AnchorMin, spawn.AnchorMax, spawn.AnchoredPosition);
        rect.LocalScale = new Vector3(phrase.IsLeftSide ? 1 : -1, 1, 1);
        tweenerShowPersonAvatar = rect.AnchorTo(end.AnchoredPosition, AnimationMoveTime);
    }

    private void SendOff(Speaker? speaker, RectTransform spawn)
    {
        speaker?.Image.FadeTo(0, AnimationMoveTime);
        speaker?.Image.RectTransform.AnchorTo(spawn.AnchoredPosition, AnimationMoveTime)
            .OnComplete(() => speaker.Image.Owner.Destroy());
    }

    /// <summary>Empty when nobody can be found to say the phrase.</summary>
    private string GetPersonAvatarName(IDialogPhraseDynamicData phrase)
    {
        if (phrase.NumPersonFromBattle is >= 1 and <= TeamPlaces)
        {
            return TeamMember(phrase)?.big_avatar ?? "";
        }

        if (!string.IsNullOrEmpty(phrase.AlterAuthorIcon))
        {
            return phrase.AlterAuthorIcon;
        }

        if (persons.GetPersonData(phrase.PersonId) is { } person)
        {
            return person.big_avatar;
        }

        App.Log.Error($"PersonDialogScreenUIView:GetPersonAvatarName():PersonStaticData = NULL with PersonId: {phrase.PersonId}");
        return "";
    }

    /// <summary>
    /// Who says the phrase, in the player's language, found as the portrait is; empty when nobody can be found. A speaker
    /// with a picture of its own is nobody of the crew, and goes unnamed: the name that the dialogs' table gives it is not shown.
    /// </summary>
    private string GetPersonName(IDialogPhraseDynamicData phrase)
    {
        var person = phrase.NumPersonFromBattle is >= 1 and <= TeamPlaces ? TeamMember(phrase)
            : string.IsNullOrEmpty(phrase.AlterAuthorIcon) ? persons.GetPersonData(phrase.PersonId)
            : null;
        return person is null ? "" : LOC._(person.name);
    }

    private PersonDataModel.PersonComplexStaticData? TeamMember(IDialogPhraseDynamicData phrase) =>
        prms.IdPlayerPersonsInBattle is [_, ..] team
            ? persons.GetPersonData(team[Math.Min(phrase.NumPersonFromBattle, team.Count) - 1])
            : null;

    /// <summary>What the screen plays.</summary>
    public sealed class Params
    {
        public IDialogDynamicData? Dialog;

        /// <summary>Called once, when the screen has gone. The first letter of its name is Cyrillic.</summary>
        public Action? СallbackEndDialog;

        /// <summary>The player's team in order; null outside a battle.</summary>
        public List<int>? IdPlayerPersonsInBattle;
    }

    private sealed record Speaker(Image Image, string SpriteName);
}
