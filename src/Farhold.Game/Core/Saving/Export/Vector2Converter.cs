namespace Farhold.Game.Core.Saving.Export;

/// <summary>Exports a vector of two coordinates.</summary>
internal sealed class Vector2Converter : ComponentsConverter<Vector2>
{
    protected override (string, float)[] Split(Vector2 value) => [("X", value.X), ("Y", value.Y)];
}
