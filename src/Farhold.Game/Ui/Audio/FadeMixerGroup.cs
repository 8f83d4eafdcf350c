using Farhold.Engine.Audio;

namespace Farhold.Game.Ui.Audio;

public static class FadeMixerGroup
{
    /// <summary>-80 dB: as near to silence as a logarithm gets.</summary>
    private const float QuietestVolume = 0.0001f;

    /// <summary>Moves a mixer parameter, which is in decibels, evenly to a linear volume between 0 and 1.</summary>
    public static IEnumerator<Wait> StartFade(AudioMixer mixer, string exposedParam, float duration, float targetVolume)
    {
        var from = MathF.Pow(10f, mixer.GetDecibels(exposedParam) / 20f);
        var to = Math.Clamp(targetVolume, QuietestVolume, 1f);
        for (var elapsed = 0f; elapsed < duration;)
        {
            elapsed += App.Clock.DeltaTime;
            mixer.SetDecibels(exposedParam, 20f * MathF.Log10(float.Lerp(from, to, MathF.Min(elapsed / duration, 1f))));
            yield return Wait.Frame;
        }
    }
}
