using Farhold.Game.Items.Widgets;

namespace Farhold.Game.Items.Chests.Contents;

/// <summary>A row of a drop table: the item, how many of it the player holds, and its chance.</summary>
public sealed class ChestItemUIView : IconAndCountUIElement
{
    public required Label chanceText { get; init; }

    public void Set(string icon, int count, float chance)
    {
        Set(null, count);
        SetIcon(icon);
        SetChance(chance);
    }

    // Written as the player's system writes numbers, which the runtime of the published game cannot tell by itself.
    public void SetChance(float chance) => chanceText.Text = ":" + chance.ToString("P1", App.Device.NumberFormat);
}
