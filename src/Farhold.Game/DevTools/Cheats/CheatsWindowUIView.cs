/*
 * Turns what is typed into the cheats window into events that carry whole numbers. OnCreated
 * connects the controls; a click on an add button parses its fields through Number and raises the
 * event only when all of them parse. SetPersons fills both the dropdown and the ids behind it, so
 * it must run before a person can be chosen. The view changes no game data itself: that is left to
 * the subscribers.
 */
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.DevTools.Cheats;

/// <inheritdoc cref="ICheatsWindowUIView"/>
public sealed class CheatsWindowUIView : AbstractWindow, ICheatsWindowUIView
{
    [Inject] private readonly IIconService iconService = null!;

    /// <summary>
    /// The ids in the order of the dropdown's options, so that one index serves both.
    /// </summary>
    private List<int> personList = [];

    public event Action<int, int>? OnAddItemClick;

    public event Action<int, int, int, int>? OnAddPersonClick;

    public event Action<bool>? OnAutoBattleWinClick;

    public event Action<int, int, int>? OnAddResourcesClick;

    public required TextField itemId { get; init; }

    public required TextField countItems { get; init; }

    public required Button addItemButton { get; init; }

    public required Image addItemIcon { get; init; }

    public required Dropdown personIds { get; init; }

    public required TextField personLevel { get; init; }

    public required TextField personRank { get; init; }

    public required TextField personStars { get; init; }

    public required Button addPersonButton { get; init; }

    public required Toggle autoBattleToggle { get; init; }

    public required TextField softResourcesCount { get; init; }

    public required TextField hardResourcesCount { get; init; }

    public required TextField energyResourcesCount { get; init; }

    public required Button addResourcesButton { get; init; }

    /// <summary>
    /// An index outside the list, as when the list is empty, gives 0 instead of an exception.
    /// </summary>
    private int selectedPersonId => personList.ElementAtOrDefault(personIds.Value);

    public void SetPersons(IReadOnlyList<PersonComplexStaticData> persons)
    {
        personIds.Options = [.. persons.Select(person => LOC._(person.name))];
        personList = [.. persons.Select(person => person.person_id)];
    }

    public void ShowAutoWin(bool isOn) => autoBattleToggle.SetIsOnWithoutNotify(isOn);

    public override void UpdateUI()
    {
    }

    protected override void OnCreated()
    {
        addItemButton.Clicked += AddItem;
        addPersonButton.Clicked += AddPerson;
        addResourcesButton.Clicked += AddResources;
        autoBattleToggle.Changed += isOn => OnAutoBattleWinClick?.Invoke(isOn);
        itemId.Changed += _ => ShowItem();
    }

    /// <summary>
    /// Empty text, 1.5 and 3000000000, which overflows an int, all give null; -5 is accepted.
    /// </summary>
    private static int? Number(TextField field) => int.TryParse(field.Text, out var number) ? number : null;

    private void AddItem()
    {
        // The pattern int matches a nullable only when it holds a value, so one unparsed field
        // holds back the event.
        if ((Number(itemId), Number(countItems)) is (int id, int count))
        {
            OnAddItemClick?.Invoke(id, count);
        }
    }

    private void AddPerson()
    {
        if ((Number(personLevel), Number(personRank), Number(personStars)) is (int level, int rank, int stars))
        {
            OnAddPersonClick?.Invoke(selectedPersonId, level, rank, stars);
        }
    }

    private void AddResources()
    {
        if ((Number(softResourcesCount), Number(hardResourcesCount), Number(energyResourcesCount))
            is (int soft, int hard, int energy))
        {
            OnAddResourcesClick?.Invoke(soft, hard, energy);
        }
    }

    private void ShowItem()
    {
        if (Number(itemId) is { } id)
        {
            // The parent is the frame, which the template leaves inactive. Once shown it stays,
            // with the last picture, even if the text stops being a number.
            addItemIcon.Owner.Parent?.SetActive(true);
            iconService.SetSpriteAsync(addItemIcon, id);
        }
    }
}
