using System.Reflection;
using Farhold.Engine.Content;

namespace Farhold.Engine.Hosting;

/// <summary>What to run, and where its files are.</summary>
public sealed record LaunchOptions
{
    /// <summary>The assembly that declares the scenes, templates and start-up hooks; null runs the bare engine.</summary>
    public Assembly? Game { get; init; }

    public required ContentStore Content { get; init; }

    /// <summary>The scene to open; null starts with an empty one.</summary>
    public string? FirstScene { get; init; }

    public bool IsDev { get; init; }

    /// <summary>The developer scene asked for on the command line. The game decides when to open it.</summary>
    public string? DevScene { get; init; }

    public int? RandomSeed { get; init; }
}
