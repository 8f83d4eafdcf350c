using Farhold.Game.Core.Observing;

namespace Farhold.Game.Framework.Colouring;

/// <summary>The areas of one picture, its palette and how far it has been coloured.</summary>
public sealed class ArreaList
{
    /// <summary>The areas in their stored order.</summary>
    public List<ArreaInfo> Arreas = [];

    /// <summary>The palette by colour id.</summary>
    public Dictionary<int, (float R, float G, float B)> Colors = [];

    /// <summary>What the areas stand for.</summary>
    public ArreaInfoType Type;

    /// <summary>The indices of the coloured pixels by colour id.</summary>
    public Dictionary<int, HashSet<int>> Colored = [];

    /// <summary>The two accuracy counts of each colour id.</summary>
    public Dictionary<int, (int, int)> AccuracyColorsInfo = [];

    /// <summary>The accuracy of the whole picture.</summary>
    public int AccuracyInfo;

    /// <summary>The quality rate, which <see cref="NotifyQualityMessage"/> can follow.</summary>
    public ReactProperty<int> Rate = new();
}
