namespace Farhold.Game.Framework.Catalogues;

/// <summary>One collection of pictures.</summary>
public sealed class CollectionInfo
{
    /// <summary>The address of its cover.</summary>
    public string? PicUrl;

    /// <summary>Its title.</summary>
    public string? Caption;

    /// <summary>Its id in the catalogue.</summary>
    public string? Id;

    /// <summary>The text under the title.</summary>
    public string? Description;

    /// <summary>The ids of its pictures.</summary>
    public List<string>? Pictures;
}
