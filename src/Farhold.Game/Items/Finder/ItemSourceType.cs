namespace Farhold.Game.Items.Finder;

/// <summary>The kinds of place where an item can be had.</summary>
public enum ItemSourceType
{
    NONE = 0,
    SHOP = 1,
    CHEST = 2,
    BATTLE = 3,
}
