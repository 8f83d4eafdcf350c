namespace Farhold.Game.Ui.Theming;

/// <summary>What a button's colour says about it.</summary>
public enum ButtonColor
{
    /// <summary>An ordinary action.</summary>
    Blue,

    /// <summary>The main action; a screen has one.</summary>
    Amber,

    /// <summary>Buying and collecting.</summary>
    Green,

    /// <summary>Closing, leaving and losing something.</summary>
    Red,

    /// <summary>Spending crystals.</summary>
    Violet,

    /// <summary>A minor action.</summary>
    Slate,
}
