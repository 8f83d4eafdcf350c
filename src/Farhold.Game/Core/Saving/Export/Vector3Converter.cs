namespace Farhold.Game.Core.Saving.Export;

/// <summary>Exports a vector of three coordinates.</summary>
internal sealed class Vector3Converter : ComponentsConverter<Vector3>
{
    protected override (string, float)[] Split(Vector3 value) => [("X", value.X), ("Y", value.Y), ("Z", value.Z)];
}
