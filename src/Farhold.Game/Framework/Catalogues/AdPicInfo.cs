namespace Farhold.Game.Framework.Catalogues;

/// <summary>The catalogue of the advertising cards that stand among the pictures. Field names are the JSON keys.</summary>
public sealed class AdPicInfo
{
    /// <summary>The cards.</summary>
    public List<AdPicData> picData = [];
}
