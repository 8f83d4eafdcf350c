namespace Farhold.Game.Core.Timing;

/// <summary>The content of the last-online file.</summary>
public sealed class OfflineStats
{
    /// <summary>When the game last ran, in Unix seconds.</summary>
    public int LastOnlineTimestamp;
}
