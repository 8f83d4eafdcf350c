namespace Farhold.Game.Ui.Audio;

/// <summary>The ids of the sounds and tracks that code asks for. Rooms and abilities name theirs in data.</summary>
public static class Sounds
{
    public const string Tap = "tap_button_default";
    public const string TapReward = "tap_reward";
    public const string AppearItem = "appear_item";
    public const string Congratulations = "congratulations";
    public const string RewardFly = "reward_fly";
    public const string BattleWin = "battle_win";
    public const string BattleLose = "battle_lose";
    public const string TabClick = "tab_click";
    public const string AreaComplete = "area_complete";
    public const string AreaPerfect = "area_complete_3";
    public const string HomeTrack = "home_track";
    public const string BattleTrack = "battle_track";
}
