namespace Farhold.Game.House.Catalogue;

/// <summary>One button of a selected room.</summary>
public sealed class RoomStaticButtonAction
{
    /// <summary>A label for the designers.</summary>
    public string button_name = "";

    /// <summary>Sprite name of the icon.</summary>
    public string button_icon = "";

    /// <summary>What it does.</summary>
    public RoomStaticButtonAcionType button_action;
}
