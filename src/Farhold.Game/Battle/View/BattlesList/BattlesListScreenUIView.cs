/*
 * Draws the chapter's list of battles beside the details of the selected one, and passes clicks on
 * as events. SetParams stores the parameters and calls UpdateUI, which rebuilds the list and then
 * redraws the details from the battle and enemy power last shown. The selection itself is decided
 * by whoever calls ShowBattleInfo: a click on an item only raises an event and highlights nothing
 * by itself. The raid button is the exception, as the view checks whether raids are open before it
 * passes that click on.
 */
using Farhold.Game.Battle.Engine.Raids;
using Farhold.Game.Core;
using Farhold.Game.Core.Containers;
using Farhold.Game.Core.Formatting;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Elements;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Battle.View.BattlesList;

/// <inheritdoc cref="IBattlesListScreenUIView"/>
public sealed class BattlesListScreenUIView : AbstractWindow, IBattlesListScreenUIView
{
    /// <summary>
    /// Holds the same items as BattleItemsRoot, in chapter order; both are emptied and filled
    /// together.
    /// </summary>
    private readonly List<BattleListUIItemView> battleItems = [];

    [Inject] private readonly IPersonComplexStaticDataManager personManager = null!;
    [Inject] private readonly IRaidController raidConreoller = null!;
    [Inject] private readonly IIconService iconService = null!;

    private Params prms = new();
    /// <summary>
    /// Remembered from the last ShowBattleInfo, so that UpdateUI can redraw the details and CanRaid
    /// knows which battle is meant.
    /// </summary>
    private IBattleBrawlDynamicData? currentBattleData;
    private int enemyPower;

    public event Action<int>? OnBattleInfoClick;

    public event Action? OnBattleButtonClick;

    public event Action? OnRideButtonClick;

    public required Template battleItemTemplate { get; init; }

    public required ScrollView battlesScroll { get; init; }

    public required SceneObject BattleItemsRoot { get; init; }

    /// <summary>Everything about the selected battle; <see cref="emptyNotice"/> takes its place when there is none.</summary>
    public required SceneObject details { get; init; }

    public required SceneObject emptyNotice { get; init; }

    public required Image chapterPicture { get; init; }

    /// <summary>The foes of the selected battle on the chapter's ground; hidden for a battle that has no such picture.</summary>
    public required Image foesPicture { get; init; }

    public required Label nameText { get; init; }

    public required Label DescriptionText { get; init; }

    public required SceneObject EnemyRootList { get; init; }

    public required SceneObject RewardRootList { get; init; }

    public required Label enemyPowerText { get; init; }

    public required Label rideAvailableCountText { get; init; }

    public required Button BattleButton { get; init; }

    public required ButtonLock raidButtonLock { get; init; }

    private Button RaidButton => raidButtonLock.Owner.Require<Button>();

    /// <summary>
    /// False when no battle is shown. It asks the raid controller on each read, so the answer may
    /// differ between drawing the button and clicking it. The number of attempts left is not
    /// checked here.
    /// </summary>
    private bool CanRaid => currentBattleData is { } battle && raidConreoller.IsAvailableRaids(battle.StaticData.battle_id);

    public override void Init()
    {
        // The lambda reads the event at the moment of the click, so handlers subscribed after Init
        // are called too.
        BattleButton.Clicked += () => OnBattleButtonClick?.Invoke();
        raidButtonLock.OnButtonClick += OnRideButton;
    }

    public override void SetParams(ParamsWindow? signal)
    {
        prms = ParamsWindow.Parse<Params>(signal);
        UpdateUI();
    }

    public override void UpdateUI()
    {
        // Without this a second call would append the chapter's battles below the old items.
        ClearBattleItems();
        if (prms.Chapter is { } chapter)
        {
            iconService.SetSpriteAsync(chapterPicture, LandscapePicture(chapter.StaticData.chapter_id));
            CreateBattleItems(chapter);
        }

        // Has to follow the rebuilding of the list, because new items need their highlight set
        // again. On the first opening the battle is still null here, so the empty notice shows
        // until a battle is passed in.
        ShowBattleInfo(currentBattleData);

        // Written anew, so that a change of language regroups its digits.
        SetEnemyPower(enemyPower);
    }

    public void ShowBattleInfo(IBattleBrawlDynamicData? battle)
    {
        currentBattleData = battle;
        // Compares with the very object each item was given. A null battle matches none, so every
        // highlight goes out.
        battleItems.ForEach(item => item.SetSelected(item.data == battle));
        details.SetActive(battle is not null);
        emptyNotice.SetActive(battle is null);
        // The labels keep their old texts, which stay out of sight because the details were just
        // deactivated.
        if (battle is null)
        {
            return;
        }

        nameText.Text = LOC._(battle.StaticData.name);
        DescriptionText.Text = LOC._(battle.StaticData.description);
        ShowFoes(battle.StaticData.battle_id);
        BattleBriefing.ShowRewards(RewardRootList, battle.StaticData);
        BattleBriefing.ShowEnemies(EnemyRootList, battle.StaticData, personManager);
        ShowRaidButton(battle);
        if (battleItems.Find(item => item.data == battle) is { } selected)
        {
            // The items may have been created a moment ago, and Reveal needs their final places,
            // so the pending layout is carried out first.
            App.Layout.Flush();
            battlesScroll.Reveal(selected.Owner.RectTransform);
        }
    }

    /// <summary>
    /// The assignment inside the expression stores the number before it is written, which is what
    /// lets UpdateUI write it again later.
    /// </summary>
    public void SetEnemyPower(int power) => enemyPowerText.Text = (enemyPower = power).Written();

    private void ShowFoes(int battleId)
    {
        var foes = FoesPicture(battleId);
        // Looks for the file before asking for the picture, since not every battle has one. For
        // battle 12 the name sought is "battle_12_foes" with the extension ".svg".
        var drawn = App.Content.FindFile(Constants.Path.IconsFromResources + foes, ".svg") is not null;
        // Set in both cases, because the same image serves each battle in turn: a picture left
        // from the previous battle must disappear when this one has none.
        foesPicture.Owner.SetActive(drawn);
        if (drawn)
        {
            iconService.SetSpriteAsync(foesPicture, foes);
        }
    }

    /// <summary>The chapter's landscape as the banner shows it, wider than the widest banner.</summary>
    public static string LandscapePicture(int chapterId) => $"chapter_{chapterId}_wide";

    /// <summary>The picture of a battle's foes, which the banner shows where there is one.</summary>
    public static string FoesPicture(int battleId) => $"battle_{battleId}_foes";

    private void ClearBattleItems()
    {
        BattleItemsRoot.DestroyChildren();
        // Dropped along with the scene objects; otherwise ShowBattleInfo would go on highlighting
        // destroyed items.
        battleItems.Clear();
    }

    private void CreateBattleItems(IChapterDynamicData chapter)
    {
        // Index counts from 0 and the title from 1, so the first battle of chapter 3 is titled
        // "3.1" followed by its name.
        foreach (var (index, battle) in chapter.Battles.Index())
        {
            var item = battleItemTemplate.Instantiate<BattleListUIItemView>(BattleItemsRoot, ContainerManager.maxContainer)
                .SetData(battle)
                .SetTitle($"{chapter.StaticData.chapter_id}.{index + 1} {LOC._(battle.StaticData.name)}")
                .SetIcon(battle.StaticData.icon)
                .SetStars(battle.StarsCount)
                .SetEnable(battle.IsAvailable);
            item.OnBattleInfoBtn += battleId => OnBattleInfoClick?.Invoke(battleId);
            battleItems.Add(item);
        }
    }

    private void ShowRaidButton(IBattleBrawlDynamicData battle)
    {
        // Stars decide whether the button is visible, and CanRaid whether it is locked. A battle
        // with 0 stars hides both button and label; one with a star or more that the raid
        // controller refuses shows the padlock and the three stars required.
        raidButtonLock.Owner.SetActive(battle.StarsCount > 0);
        rideAvailableCountText.Owner.SetActive(battle.StarsCount > 0);
        // Both branches set the lock, the colours and the text, because these widgets are reused
        // from battle to battle and would otherwise keep the look of the last one.
        if (CanRaid)
        {
            raidButtonLock.SetUnlock();
            raidButtonLock.SetCost($"{iconService.GetTextIcon(Constants.Items.EnergyItemId)} {battle.StaticData.raid_cost.Written()}");
            rideAvailableCountText.Text = battle.RaidAttemptsText;
            // With 2 attempts left the text is white and the button blue; with 0 the text is red
            // and the button slate, though still unlocked.
            rideAvailableCountText.Color = battle.RaidAvailableCount > 0 ? Color.White : Theme.Red;

            // With no attempts left the button still answers, with when they return, but no longer looks like the way on.
            RaidButton.Recolor(battle.RaidAvailableCount > 0 ? ButtonColor.Blue : ButtonColor.Slate);
        }
        else
        {
            RaidButton.Recolor(ButtonColor.Blue);
            rideAvailableCountText.Color = Color.White;
            var star = iconService.GetTextIcon("ItemIcon_Star");
            raidButtonLock.SetLock($"{LOC._("Требуется:")} \n <size=135%> {star}{star}{star}");

            // The padlock covers the button's caption.
            rideAvailableCountText.Text = LOC._("Рейд недоступен");
        }
    }

    private void OnRideButton()
    {
        // Checked again at the click. A raid that is open but out of attempts still raises the
        // event, and the listener deals with the refusal; only a locked one opens the explanatory
        // window here.
        if (CanRaid)
        {
            OnRideButtonClick?.Invoke();
        }
        else
        {
            UIService.OpenLockedRaidWindow();
        }
    }

    public sealed class Params
    {
        /// <summary>Null for a chapter that does not exist.</summary>
        public IChapterDynamicData? Chapter;

        /// <summary>-1 selects the last unlocked battle.</summary>
        public int SelectedBattleId = -1;
    }
}
