namespace Farhold.Engine;

/// <summary>
/// Why the reflection that the trimmer cannot follow is safe in a published build. That build trims the runtime and the
/// libraries that declare themselves trimmable, and keeps the game's own assemblies whole (Trimming.props beside the
/// desktop project), so every member of the game's own types is still there to be found.
/// </summary>
public static class Trimming
{
    public const string OwnTypes =
        "Reflects only on the game's own types, whose assemblies a trimmed build keeps whole; a runtime type met on the way "
        + "(a base class such as object) has none of the members looked for.";

    public const string OwnJson =
        "Reads and writes the game's own types by reflection, whose assemblies a trimmed build keeps whole; the runtime's "
        + "types among their members are collections, primitives and JSON values, read by the serializer's own converters.";
}
