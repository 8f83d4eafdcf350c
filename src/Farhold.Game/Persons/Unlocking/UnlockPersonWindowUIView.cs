using Farhold.Engine.Animation;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Unlocking;

/// <summary>Greets a hero who has just joined the crew.</summary>
public interface IUnlockPersonWindowUIView : IViewUI
{
    void SetPerson(PersonComplexStaticData? personStaticData);
}

/// <inheritdoc cref="IUnlockPersonWindowUIView"/>
public sealed class UnlockPersonWindowUIView : AbstractWindow, IUnlockPersonWindowUIView
{
    private const float GrowSeconds = 0.5f;

    /// <summary>
    /// The portrait's growth and the time to read the title and the name, from when the portrait is on the screen. The card comes
    /// up by itself, often just after the player closed a window with a tap and already on the way to another button, and a tap
    /// made on that way must not take it away unseen.
    /// </summary>
    public const float SettleSeconds = GrowSeconds + ReadSeconds;

    private const float ReadSeconds = 2;

    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly IAudioManager audioManager = null!;

    private PersonComplexStaticData? currentPersonStaticData;

    public required Image personAvatar { get; init; }

    /// <summary>The portrait with its frame, which grow into place together.</summary>
    public required SceneObject portrait { get; init; }

    public required Label personName { get; init; }

    public override float SecondsBeforeClickOutside => SettleSeconds;

    /// <summary>The card is its portrait, which may still be loading when the card opens.</summary>
    public override bool IsInSight => currentPersonStaticData is null || personAvatar.Sprite is not null;

    public void SetPerson(PersonComplexStaticData? personStaticData)
    {
        currentPersonStaticData = personStaticData;
        UpdateUI();
    }

    public override void UpdateUI()
    {
        if (currentPersonStaticData is not { } hero)
        {
            return;
        }

        iconService.SetSpriteAsync(personAvatar, hero.big_avatar);
        ShowName();
        Tween.KillAll(portrait);
        portrait.Transform.LocalScale = new Vector3(0.5f, 0.5f, 1);
        portrait.Transform.ScaleTo(1, GrowSeconds, Ease.OutBack);
    }

    protected override void OnStarted() => audioManager.PlayAudio(Sounds.Congratulations);

    // The settings can be opened over the window, and the language changed there. Only the name follows: the portrait
    // does not grow again.
    protected override void OnEnabled() => LOC.OnLocalisationChanged += ShowName;

    protected override void OnDisabled() => LOC.OnLocalisationChanged -= ShowName;

    private void ShowName()
    {
        if (currentPersonStaticData is { } hero)
        {
            personName.Text = LOC._(hero.name);
        }
    }
}
