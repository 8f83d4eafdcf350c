namespace Farhold.Game.Ui.SoundPool;

/// <summary>One sound and the way it is played.</summary>
public sealed class SoundElement
{
    /// <summary>What it is asked for by, in any letter case.</summary>
    public string Id = "";

    /// <summary>The resource path of its clip.</summary>
    public string Clip = "";

    /// <summary>From 0 to 1.</summary>
    public float Volume = 0.7f;

    /// <summary>Silent whatever the switches say.</summary>
    public bool Mute;

    /// <summary>Repeats until it is stopped.</summary>
    public bool Loop;

    /// <summary>Starts over when it is played again, and never sounds twice at once.</summary>
    public bool Single;

    /// <summary>The switch that it obeys.</summary>
    public SoundType Type;
}
