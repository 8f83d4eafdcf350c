using Farhold.Game.Core.Observing;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.SoundPool;

namespace Farhold.Game.Framework.Colouring;

/// <summary>Praises the player for a while when the quality rate of a picture rises.</summary>
public sealed class NotifyQualityMessage : Component
{
    private ReactProperty<int>? rate;
    private int oldValue;
    private bool initSound;

    /// <summary>Shown with the message.</summary>
    public required SceneObject rewardFX { get; init; }

    public required Label rewardText { get; init; }

    /// <summary>Seconds that the message stays.</summary>
    public float waitTime { get; init; } = 5;

    /// <summary>Follows a rate from now on. Its present value counts as the first change.</summary>
    public void Set(ReactProperty<int> rate)
    {
        this.rate?.OnChange -= Rate_OnChange;
        this.rate = rate;
        rate.OnChange += Rate_OnChange;
    }

    protected override void OnDestroyed() => rate?.OnChange -= Rate_OnChange;

    private void Rate_OnChange(int value)
    {
        var rise = value - oldValue;
        oldValue = value;
        switch (rise)
        {
            case > 1:
                Praise("Идеально!", Sounds.AreaPerfect);
                break;
            case 1:
                Praise("Хорошо!", Sounds.AreaComplete);
                break;
            case 0 when initSound:
                Sound.Instance?.Play(Sounds.AreaComplete);
                break;
        }

        initSound = true;
    }

    private void Praise(string phrase, string sound)
    {
        rewardText.Text = LOC._(phrase);
        Sound.Instance?.Play(sound);
        rewardFX.SetActive(true);
        StartRoutine(HideLater());
    }

    private IEnumerator<Wait> HideLater()
    {
        yield return Wait.Seconds(waitTime);
        rewardFX.SetActive(false);
    }
}
