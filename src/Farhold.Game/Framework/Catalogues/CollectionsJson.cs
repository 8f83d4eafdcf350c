namespace Farhold.Game.Framework.Catalogues;

/// <summary>The catalogue of picture collections. Field names are the JSON keys.</summary>
public sealed class CollectionsJson
{
    /// <summary>The collections.</summary>
    public List<CollectionInfo> Info = [];
}
