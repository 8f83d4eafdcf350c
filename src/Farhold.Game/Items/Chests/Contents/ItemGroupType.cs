namespace Farhold.Game.Items.Chests.Contents;

/// <summary>How a group of drop rows is shown.</summary>
public enum ItemGroupType
{
    /// <summary>Rows that are rolled each on its own.</summary>
    Default = 0,

    /// <summary>Rows of which exactly one drops.</summary>
    Titled = 1,
}
