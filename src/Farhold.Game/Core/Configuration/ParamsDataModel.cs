namespace Farhold.Game.Core.Configuration;

/// <summary>The content of "params_int.json". The game reads only <see cref="builder_max_count"/> from here.</summary>
public sealed class ParamsDataModel
{
    /// <summary>Whose timers run during a global cooldown; battles take it from the remote constants.</summary>
    public int BattleGlobalTactColdownMode;

    /// <summary>The global cooldown in milliseconds; battles take it from the remote constants.</summary>
    public int BattleGlobalTactColdownTimeMs;

    /// <summary>The length of a tact in milliseconds; battles take it from the remote constants.</summary>
    public int TickPeriodMs;

    /// <summary>The item that battles cost.</summary>
    public int battle_cost_item_id;

    /// <summary>The item that stands for a builder.</summary>
    public int builder_item_id = Constants.Items.Builder;

    /// <summary>The most builders that the player can own.</summary>
    public int builder_max_count = 3;

    /// <summary>Seconds between two hints.</summary>
    public int hint_cooldown_sec;
}
