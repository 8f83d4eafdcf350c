namespace Farhold.Game.Core.Saving.Export;

/// <summary>Exports a colour with channels from 0 to 1.</summary>
internal sealed class ColorConverter : ComponentsConverter<Color>
{
    protected override (string, float)[] Split(Color value) => [("R", value.R), ("G", value.G), ("B", value.B), ("A", value.A)];
}
