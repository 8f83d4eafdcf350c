/*
 * Fills one attribute line of the room window in a single pass: Show reads the attribute's
 * current, next and top values and writes the labels and the bar from them. No value is kept, so a
 * new level needs another call.
 */
using Farhold.Game.House.Attributes;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Elements;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.House.RoomInfo;

/// <summary>One attribute of a room: its value, and what the next level adds.</summary>
public sealed class RoomInfoElement : Component
{
    public required ProgressBarModernUIElement progressBar { get; init; }

    public required Image Icon { get; init; }

    public required Label Title { get; init; }

    public required Label AddedValue { get; init; }

    public void Show(IRoomAttributeComponent attribute, IIconService icons)
    {
        var current = attribute.GetCurrentLevelValue();
        var next = attribute.GetNextLevelValue();
        var top = attribute.GetMaxLevelValue();
        Title.Text = LOC._(attribute.StaticAttributeData.name);
        AddedValue.Text = $"+ {next - current}";
        AddedValue.Color = next > current ? Theme.Green : Theme.Muted;
        progressBar.Set(Share(current), Share(next), $"{current}");
        icons.SetSpriteAsync(Icon, attribute.StaticAttributeData.icon);

        // The check avoids dividing by a top value of 0. With 20 now, 30 next and a top of 80, the
        // bar gets 0.25 and 0.375.
        float Share(float value) => top == 0 ? 0 : value / top;
    }
}
