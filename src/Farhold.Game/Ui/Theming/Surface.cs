namespace Farhold.Game.Ui.Theming;

/// <summary>What a part of the interface stands on.</summary>
public enum Surface
{
    /// <summary>A section of a screen.</summary>
    Panel,

    /// <summary>A dark hollow in a panel or a window.</summary>
    Well,

    /// <summary>A raised entry of a list.</summary>
    Card,

    /// <summary>A card for what is special.</summary>
    GoldCard,

    /// <summary>A card for what is ready.</summary>
    GreenCard,

    /// <summary>A card for what is rare.</summary>
    VioletCard,

    /// <summary>White, for speech and hints.</summary>
    Paper,

    /// <summary>The steel frame of an item or a portrait.</summary>
    Cell,

    /// <summary>A dark capsule behind a number.</summary>
    Pill,
}
