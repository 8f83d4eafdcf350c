namespace Farhold.Game.Framework.Catalogues;

/// <summary>One advertising card among the pictures.</summary>
public sealed class AdPicData
{
    /// <summary>The address of its picture.</summary>
    public string? PicUrl;

    /// <summary>The picture groups that show it.</summary>
    public List<int>? GroupsId;

    /// <summary>Its id in the catalogue.</summary>
    public string? Id;

    /// <summary>Its place in a list.</summary>
    public int Position;

    /// <summary>The text above the picture.</summary>
    public string? UpperCaption;

    /// <summary>The text below the picture.</summary>
    public string? LowerCaption;

    /// <summary>The address that it leads to.</summary>
    public string? TargetUrl;
}
