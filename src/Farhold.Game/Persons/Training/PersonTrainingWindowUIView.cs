/*
 * Shows one hero's progress to the next level and the packs that can feed it. SetData stores the
 * live person and builds a box for each pack; UpdateUI then only rereads the records, so it can be
 * repeated cheaply after a click, a finished room or a change of language. It switches between two
 * states: ShowProgress with the bar while experience is short, or the level-up button, locked or
 * not by ShowCap. Clicks leave as events for the controller to act on.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Formatting;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Items.Widgets;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Elements;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Persons.Training;

/// <summary>A hero's way to the next level, and the packs that shorten it.</summary>
public interface IPersonTrainingWindowUIView : IViewUI
{
    /// <summary>Raised with the pack's item id.</summary>
    event Action<int>? OnExpBoxClick;

    event Action? OnLevelUpClick;

    /// <summary>Both are live records, which every redraw reads again.</summary>
    void SetData(IPersonDynamicData personDynamic, IReadOnlyList<IInventoryItem> items);
}

/// <inheritdoc cref="IPersonTrainingWindowUIView"/>
public sealed class PersonTrainingWindowUIView : AbstractWindow, IPersonTrainingWindowUIView
{
    /// <summary>
    /// Both services must be injected before SetData, which uses them to draw.
    /// </summary>
    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly IPersonController personController = null!;

    /// <summary>
    /// Null until SetData; UpdateUI then returns early, so a change of language before that is
    /// harmless.
    /// </summary>
    private IPersonDynamicData? personDynamic;
    /// <summary>
    /// Pairs each entry with its box, so that a redraw can update counts without creating boxes
    /// again.
    /// </summary>
    private List<(IInventoryItem Entry, IconAndCountUIElement Box)> boxItems = [];

    public event Action<int>? OnExpBoxClick;

    public event Action? OnLevelUpClick;

    public required Template boxTemplate { get; init; }

    public required SceneObject rootBoxItems { get; init; }

    public required PersonInfoUIElement trainee { get; init; }

    public required Label currentExpText { get; init; }

    public required Label currentLevelText { get; init; }

    public required Label nextLevelText { get; init; }

    public required Image levelBar { get; init; }

    public required ButtonLock levelUpButton { get; init; }

    /// <summary>Holds the bar, its text and the two levels. The level-up button takes its place.</summary>
    public required SceneObject progressBar { get; init; }

    public required Label expCommentText { get; init; }

    /// <summary>
    /// Old boxes are destroyed first, so a second call replaces the packs instead of adding to
    /// them. The spread runs the query at once, creating each box a single time.
    /// </summary>
    public void SetData(IPersonDynamicData personDynamic, IReadOnlyList<IInventoryItem> items)
    {
        this.personDynamic = personDynamic;
        rootBoxItems.DestroyChildren();
        boxItems = [.. items.Select(entry => (entry, CreateBox(entry)))];
        UpdateUI();
    }

    public override void UpdateUI()
    {
        if (personDynamic is not { } person)
        {
            return;
        }

        var progress = LevelProgress.Of(person);
        // Two separate answers: whether the experience suffices, and whether the level cap permits
        // the rise. The first picks the bar or the button, the second only locks the button.
        var (expEnough, capAllows) = personController.IsPossibleLevelUp(person.StaticData.person_id);
        trainee.Show(person);
        progressBar.SetActive(!expEnough);
        levelUpButton.Owner.SetActive(expEnough);
        if (expEnough && progress.Row is { } row)
        {
            expCommentText.Text = LOC._("Опыта достаточно для следующего уровня!");
            levelUpButton.SetCost(GrowthPrompts.Cost(iconService, row.cost_item_id, row.cost_value));
            ShowCap(person, capAllows);
        }
        else
        {
            ShowProgress(person, progress);
        }

        foreach (var (entry, box) in boxItems)
        {
            box.SetCountItems(entry.Count);
            // A pack can be used only while it is in stock, experience is still short and a next
            // level exists. A pack that runs out keeps its box, with the count at 0 and the button
            // off.
            box.SetActiveButton(entry.Count > 0 && !expEnough && progress.Row is not null);
        }
    }

    /// <summary>
    /// Attached once, on creation; the event is read at the click, so a controller that subscribes
    /// later is still reached.
    /// </summary>
    protected override void OnCreated() => levelUpButton.OnButtonClick += () => OnLevelUpClick?.Invoke();

    // The settings can be opened over the window, and the language changed there.
    protected override void OnEnabled() => LOC.OnLocalisationChanged += UpdateUI;

    /// <summary>
    /// Mirrors OnEnabled, so reopening or uncovering the window does not stack up a second handler.
    /// </summary>
    protected override void OnDisabled() => LOC.OnLocalisationChanged -= UpdateUI;

    /// <summary>
    /// A capped hero still sees the button, but locked, with the level of the living quarters that
    /// would lift the cap.
    /// </summary>
    private void ShowCap(IPersonDynamicData person, bool capAllows)
    {
        if (capAllows)
        {
            levelUpButton.SetUnlock();
        }
        else
        {
            var roomLevel = personController.NextResidentialRoomLevelReque(person.StaticData.person_id);
            levelUpButton.SetLock(GrowthPrompts.CapLock(roomLevel));
        }
    }

    /// <summary>
    /// No row means the top level: the text says so and the next level is blank. Otherwise a hero
    /// of level 7 sees 7 and 8 at the ends of the bar.
    /// </summary>
    private void ShowProgress(IPersonDynamicData person, LevelProgress progress)
    {
        const int Exp = Constants.Items.Experience;
        var isTop = progress.Row is null;
        expCommentText.Text = LOC._(isTop ? "##training_top_level" : "До следующего уровня:");
        // The link carries the item id of experience, so the text can be tied to that item's hint.
        currentExpText.Text = isTop
            ? LOC._("Максимум")
            : $"<link={Exp}>{progress.Written()}{iconService.GetTextIcon(Exp)}</link>";
        currentLevelText.Text = $"{person.Level}";
        nextLevelText.Text = isTop ? "" : $"{person.Level + 1}";
        levelBar.FillAmount = progress.Share;
    }

    /// <summary>
    /// The id is copied to a local that the click handler captures, so each box raises its own
    /// pack. The gain on the button is fixed here; UpdateUI refreshes only the count and the
    /// button's state.
    /// </summary>
    private IconAndCountUIElement CreateBox(IInventoryItem entry)
    {
        var itemId = entry.Item.resource_id;
        var box = boxTemplate.Instantiate<IconAndCountUIElement>(rootBoxItems);
        box.Show(entry);
        box.SetButtonText($"+{entry.Item.plus_exp.Written()}{iconService.GetTextIcon(Constants.Icons.ExpIcon)}");
        box.SelectButton?.Owner.Named($"Use{itemId}").Target($"exp_item_{itemId}");
        box.OnSelectButtonClick += () => OnExpBoxClick?.Invoke(itemId);
        return box;
    }
}
