using Farhold.Engine.Drawing;

namespace Farhold.Game.Persons.Widgets;

/// <summary>The small marker by which a card shows the state of one equipment slot.</summary>
public sealed class EquimentPersonSlot : Component
{
    public enum EquimentPersonEnum
    {
        None = 0,

        /// <summary>The slot is empty, and its item is held.</summary>
        ExistItem = 1,

        /// <summary>The slot holds its item.</summary>
        SelectedItem = 2,

        /// <summary>The slot is empty, and its item is not held.</summary>
        NoItem = 3,
    }

    public required Image SlotImage { get; init; }

    public required EquimentPersonSprites sprites { get; init; }

    public void Set(EquimentPersonEnum state) => SlotImage.Sprite = state switch
    {
        EquimentPersonEnum.ExistItem => sprites.ExitstItem,
        EquimentPersonEnum.SelectedItem => sprites.SelectedItem,
        EquimentPersonEnum.NoItem => sprites.NoItem,
        _ => SlotImage.Sprite,
    };

    /// <summary>A picture for each state.</summary>
    public sealed record EquimentPersonSprites(Sprite? ExitstItem, Sprite? SelectedItem, Sprite? NoItem);
}
