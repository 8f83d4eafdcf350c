using Farhold.Game.Ui.Effects;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Tutorial.Overlay;

/// <inheritdoc cref="ITutorialScreenUIView"/>
public sealed class TutorialScreenUIView : AbstractWindow, ITutorialScreenUIView
{
    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly WindowManager windowManager = null!;

    // The longest a target takes to come up by itself: the rooms show their buttons on the game's one-second tick.
    private const float TargetArrivalSeconds = 1f;

    private Action? onFingerShowCallback;

    // A speaker over the whole screen passes over the notices that rise and fade by themselves, so she comes in only once
    // those that were rising as her step began are gone: the gain in power of the item just put on is read first.
    private bool isWaitingForNotices;
    private bool isSkipWanted, wasBlocking;

    public event Action? OnClick;

    public event Action<ITargetUID?>? OnHandTargetClick;

    /// <summary>Covers the screen in a step without a hand.</summary>
    public required Button button { get; init; }

    public Label? textDialogue { get; init; }

    public Image? iconAvatar { get; init; }

    public required TutorialHand hand { get; init; }

    /// <summary>Takes every click that misses the hand.</summary>
    public required SceneObject bgBlockGo { get; init; }

    /// <summary>The speaker and the phrase.</summary>
    public required SceneObject contentGo { get; init; }

    /// <summary>The hand has found its target, and nothing but the hand takes a click.</summary>
    public bool IsBlocking => !IsClosed && bgBlockGo.ActiveSelf;

    public override void UpdateUI()
    {
    }

    public void SetAvatar(string avatarName)
    {
        Owner.Get<SpeakerArrangement>()?.SpeakerPortrait = avatarName;
        if (iconAvatar is not null)
        {
            iconService.SetSpriteAsync(iconAvatar, avatarName);
        }
    }

    public void SetText(string text) => textDialogue?.Text = text;

    public void SetHand(string objectId, Action callback)
    {
        onFingerShowCallback = callback;
        hand.GotoObjectByID(objectId, OnFindTarget);

        // A lesson that a tap has just begun, as the hand's on the lesson before, may have to wait for its target, as for
        // the collect buttons, which come up only at the rooms' next tick. The player's next tap would open a screen that
        // this lesson then dims and points through: until the target is found, or for as long as one that comes by itself
        // takes, presses are spent. A lesson that begins by itself, as after a relaunch, leaves the player free at once.
        if (App.Pointer.IsDispatching)
        {
            App.Pointer.SpendPressesUntil(() => IsClosed || !this.IsAlive() || bgBlockGo.ActiveSelf, TargetArrivalSeconds);
        }
    }

    public void EnableFullScreenSkipBtn(bool isEnable)
    {
        isSkipWanted = isEnable;
        button.Owner.SetActive(isEnable && !isWaitingForNotices);
    }

    public void ShowContent(bool isShow)
    {
        windowManager.IsForceMoveCamera = !isShow;
        if (isShow && !isWaitingForNotices && Owner.Get<SpeakerArrangement>() is not null && IsNoticeRising())
        {
            // Until then the blocker swallows taps without the fade: one would skip a phrase not yet shown, or reach the screen.
            isWaitingForNotices = true;
            (isSkipWanted, wasBlocking) = (button.Owner.ActiveSelf, bgBlockGo.ActiveSelf);
            button.Owner.SetActive(false);
            bgBlockGo.SetActive(true);
            return;
        }

        if (!isShow && isWaitingForNotices)
        {
            StopWaitingForNotices();
        }

        contentGo.SetActive(isShow);
    }

    protected override void OnUpdate()
    {
        if (isWaitingForNotices && !IsNoticeRising())
        {
            StopWaitingForNotices();
            contentGo.SetActive(true);
        }
    }

    protected override void OnCreated()
    {
        hand.Hide();
        bgBlockGo.SetActive(false);
        button.Clicked += () => OnClick?.Invoke();
        hand.OnClick += target => OnHandTargetClick?.Invoke(target);
    }

    private void StopWaitingForNotices()
    {
        isWaitingForNotices = false;
        bgBlockGo.SetActive(wasBlocking);
        button.Owner.SetActive(isSkipWanted);
    }

    private bool IsNoticeRising() =>
        App.Scenes.FindAll<BubbleInformationUIElement>().Any(notice => !notice.Owner.IsDoomed && !notice.Owner.IsAtOrBelow(Owner));

    private void OnFindTarget(ITargetUID? target, bool isSizeCalculated)
    {
        // A closed view searches on until the end of the frame, when the next overlay may be open already.
        if (IsClosed)
        {
            return;
        }

        bgBlockGo.SetActive(target is not null);
        if (isSizeCalculated)
        {
            hand.Show();
            onFingerShowCallback?.Invoke();
        }
    }
}
