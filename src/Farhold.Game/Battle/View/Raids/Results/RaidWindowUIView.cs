/*
 * Draws the raid window from its Params and passes clicks on the raid button to the controller.
 * SetParams stores the data and draws everything through UpdateUI, while ShowRaidInfo and
 * ShowRewardAnimation can each be called later to renew only their own part.
 */
using Farhold.Game.Battle.Engine.Raids;
using Farhold.Game.Core;
using Farhold.Game.Core.Formatting;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Progression.Rewards;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Battle.View.Raids.Results;

/// <inheritdoc cref="IRaidWindowUIView"/>
public sealed class RaidWindowUIView : AbstractWindow, IRaidWindowUIView
{
    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly IRaidController raidController = null!;

    private Params prms = new();

    public event Action? OnRaidButtonClick;

    public required Button RaidButton { get; init; }

    public required Image BattleIcon { get; init; }

    public required Label BattleName { get; init; }

    public required Label PriceText { get; init; }

    public required Label AttemptsText { get; init; }

    public required RewardDemonstratorView Rewards { get; init; }

    /// <summary>Stands in the place of the rewards when a raid brought nothing.</summary>
    public required SceneObject EmptyHanded { get; init; }

    public override void SetParams(ParamsWindow? prms)
    {
        this.prms = ParamsWindow.Parse<Params>(prms);
        UpdateUI();
    }

    /// <summary>
    /// Needs a battle, which is null in the initial Params, so SetParams has to come first. The
    /// rewards are shown again too, from the items last stored.
    /// </summary>
    public override void UpdateUI()
    {
        BattleName.Text = LOC._(prms.Battle.StaticData.name);
        iconService.SetSpriteAsync(BattleIcon, prms.Battle.StaticData.icon);
        ShowRewardAnimation(prms.Items);
        ShowRaidInfo(prms.Battle);
    }

    public void ShowRaidInfo(IBattleBrawlDynamicData battle)
    {
        // Two different states are kept apart here. A battle that cannot be raided hides the
        // button and the attempts, whereas one that has merely run out, with a count of 0, keeps
        // both and turns the text red and the button slate.
        var canRaid = raidController.IsAvailableRaids(battle.StaticData.battle_id);
        RaidButton.Owner.SetActive(canRaid);
        AttemptsText.Owner.SetActive(canRaid);
        PriceText.Text = $"{iconService.GetTextIcon(Constants.Items.EnergyItemId)} {battle.StaticData.raid_cost.Written()}";
        AttemptsText.Text = battle.RaidAttemptsText;
        AttemptsText.Color = battle.RaidAvailableCount > 0 ? Theme.Pale : Theme.Red;

        // Without attempts the button still answers, with when they return, but no longer looks like the way on.
        RaidButton.Recolor(battle.RaidAvailableCount > 0 ? ButtonColor.Amber : ButtonColor.Slate);
    }

    public void ShowRewardAnimation(IReadOnlyList<IInventoryItem> items)
    {
        // Remembers the latest loot, so that a later UpdateUI shows it and not what the window was
        // opened with.
        prms.Items = items;
        EmptyHanded.SetActive(items.Count == 0);
        Rewards.ShowRewardItems(items);
    }

    /// <summary>
    /// The event is read at the moment of the click, so the controller may subscribe after this,
    /// and a click without subscribers does nothing.
    /// </summary>
    protected override void OnCreated() => RaidButton.Clicked += () => OnRaidButtonClick?.Invoke();

    /// <summary>What the window is opened with.</summary>
    public sealed class Params
    {
        /// <summary>The battle that was raided.</summary>
        public IBattleBrawlDynamicData Battle = null!;

        /// <summary>What the raid gave.</summary>
        public IReadOnlyList<IInventoryItem> Items = [];
    }
}
