using System.Reflection;
using Farhold.Engine.Platform;

namespace Farhold.Engine.Hosting;

/// <summary>How to launch on the headless host. The defaults give the bare engine with an empty scene.</summary>
public sealed record HeadlessOptions
{
    public Assembly? Game { get; init; }

    public string? FirstScene { get; init; }

    /// <summary>The built-in resources; null for none.</summary>
    public string? ContentFolder { get; init; }

    /// <summary>Texts that override or add content files, by path with extension. A null text hides the file.</summary>
    public IReadOnlyDictionary<string, string?> ContentFiles { get; init; } = new Dictionary<string, string?>();

    /// <summary>A folder that the caller owns; null for a temporary one that goes with the host.</summary>
    public string? DataFolder { get; init; }

    public Vector2 ScreenSize { get; init; } = new(1280, 720);

    public DateTime UtcNow { get; init; } = new(2030, 1, 15, 12, 0, 0, DateTimeKind.Utc);

    /// <summary>Null is UTC.</summary>
    public TimeZoneInfo? LocalZone { get; init; }

    /// <summary>The system language at the first launch.</summary>
    public string Language { get; init; } = "en";

    /// <summary>A network that the caller owns, in place of the host's pretend one.</summary>
    public INetwork? Network { get; init; }

    public int RandomSeed { get; init; } = 1;

    /// <summary>Prepares pictures ahead as a window does, for a test of that path; off, a test draws only what it renders.</summary>
    public bool DrawsEveryFrame { get; init; }

    public bool IsDev { get; init; }

    public string? DevScene { get; init; }
}
