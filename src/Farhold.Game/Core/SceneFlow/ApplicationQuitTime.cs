using Farhold.Game.Core.Saving;

namespace Farhold.Game.Core.SceneFlow;

/// <summary>When the game last quit in an orderly way. Absent from the save until it has.</summary>
[SaveType("ApplicationQuitTime")]
public sealed class ApplicationQuitTime
{
    public const string SaveKey = "applicationQuitTime";

    /// <summary>The moment of the quit, in UTC.</summary>
    public DateTime date;
}
