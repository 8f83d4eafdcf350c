namespace Farhold.Game.Core.Saving.Export;

/// <summary>Exports a colour of four bytes, with channels from 0 to 255.</summary>
internal sealed class Color32Converter : ComponentsConverter<System.Drawing.Color>
{
    protected override (string, float)[] Split(System.Drawing.Color value) =>
        [("R", value.R), ("G", value.G), ("B", value.B), ("A", value.A)];
}
