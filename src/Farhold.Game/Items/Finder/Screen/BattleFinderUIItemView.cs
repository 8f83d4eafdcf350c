/*
 * Shows one battle and passes clicks on as events that carry its id. SetData stores the live
 * record and UpdateUI draws from it, so the card can be refreshed without handing the battle over
 * again. An available battle gets its name, picture and stars, and ShowRaid then chooses between
 * the raid's price and what unlocks it.
 */
using Farhold.Game.Battle.Engine.Raids;
using Farhold.Game.Core;
using Farhold.Game.Core.Formatting;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Elements;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.Items.Finder.Screen;

/// <summary>The finder's card of a battle, to fight or to raid. A locked battle shows only its number.</summary>
public sealed class BattleFinderUIItemView : Component
{
    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly IRaidController raidController = null!;
    [Inject] private readonly IChapterAndBattleController chapterAndBattleController = null!;

    /// <summary>
    /// Null until SetData. BattleId and UpdateUI read it, so SetData has to come before either.
    /// </summary>
    private IBattleBrawlDynamicData battleBrawlDynamicData = null!;

    public event Action<int>? OnBtnBattle;

    public event Action<int>? OnBtnRaid;

    public required SceneObject PanelAvailable { get; init; }

    public required SceneObject PanelNotAvailable { get; init; }

    public required Label titleAvailableText { get; init; }

    public required Label titleNotAvailableText { get; init; }

    public required Image picture { get; init; }

    public required StarRow stars { get; init; }

    public required Button BattleBtn { get; init; }

    public required Button RaidBtn { get; init; }

    /// <summary>Shows the raid's price, or what it takes to unlock it.</summary>
    public required ButtonLock RaidBtnLock { get; init; }

    public required Label rideAvailableCountText { get; init; }

    public int BattleId => battleBrawlDynamicData.StaticData.battle_id;

    public void SetData(IBattleBrawlDynamicData battle)
    {
        battleBrawlDynamicData = battle;
        UpdateUI();
    }

    public void UpdateUI()
    {
        var battle = battleBrawlDynamicData;
        var chapter = chapterAndBattleController.GetChapterIdForBattle(BattleId);
        // Chapter and place within it: 2 and 5 give "2.5".
        var number = $"{chapter}.{chapterAndBattleController.GetNumBattleInChapter(BattleId)}";
        PanelAvailable.SetActive(battle.IsAvailable);
        PanelNotAvailable.SetActive(!battle.IsAvailable);
        if (!battle.IsAvailable)
        {
            titleNotAvailableText.Text = $"{number}. ???";
            // The widgets of the available panel keep their earlier contents, which do not show
            // while that panel is off.
            return;
        }

        titleAvailableText.Text = $"{number}. {LOC._(battle.StaticData.name)}";
        iconService.SetSpriteAsync(picture, battle.StaticData.icon);
        stars.Show(battle.StarsCount);
        ShowRaid(battle);
    }

    protected override void OnCreated()
    {
        // The id is read at the click and not captured here, so the handler stays right after
        // another SetData.
        BattleBtn.Clicked += () => OnBtnBattle?.Invoke(BattleId);
        RaidBtn.Clicked += OnRaidClick;
    }

    private void ShowRaid(IBattleBrawlDynamicData battle)
    {
        var canRaid = raidController.IsAvailableRaids(BattleId);
        // Showing the button and unlocking it are separate questions. A battle with one star whose
        // raids are not available shows a locked button asking for three stars; without any star
        // there is no button at all.
        RaidBtn.Owner.SetActive(battle.StarsCount > 0);
        rideAvailableCountText.Owner.SetActive(canRaid);
        if (canRaid)
        {
            RaidBtnLock.SetUnlock();
            RaidBtnLock.SetCost($"{iconService.GetTextIcon(Constants.Items.EnergyItemId)} {battle.StaticData.raid_cost.Written()}");
            rideAvailableCountText.Text = battle.RaidAttemptsText;
        }
        else
        {
            var star = iconService.GetTextIcon("ItemIcon_Star");
            RaidBtnLock.SetLock($"{LOC._("Требуется:")} \n <size=135%> {star}{star}{star}");
        }
    }

    private void OnRaidClick()
    {
        // Asked again at the click, because availability may have changed since the card was
        // drawn. When raids are not available, a window opens instead and OnBtnRaid is not raised.
        if (raidController.IsAvailableRaids(BattleId))
        {
            OnBtnRaid?.Invoke(BattleId);
        }
        else
        {
            UIService.OpenLockedRaidWindow();
        }
    }
}
