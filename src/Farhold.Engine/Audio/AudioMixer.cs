namespace Farhold.Engine.Audio;

/// <summary>Named levels in decibels, each applied to the sources routed through it. All start at 0 dB.</summary>
public sealed class AudioMixer(params string[] parameters)
{
    /// <summary>At this level and below nothing is heard.</summary>
    public const float SilenceDecibels = -80;

    private readonly Dictionary<string, float> levels = parameters.ToDictionary(name => name, _ => 0f);

    /// <summary>0 for a parameter that the mixer does not have.</summary>
    public float GetDecibels(string parameter) => levels.GetValueOrDefault(parameter);

    /// <summary>False, changing nothing, for a parameter that the mixer does not have.</summary>
    public bool SetDecibels(string parameter, float decibels)
    {
        if (!levels.ContainsKey(parameter))
        {
            return false;
        }

        levels[parameter] = decibels;
        return true;
    }

    internal float GainOf(string parameter) =>
        GetDecibels(parameter) is var decibels and > SilenceDecibels ? MathF.Pow(10, decibels / 20) : 0;
}
