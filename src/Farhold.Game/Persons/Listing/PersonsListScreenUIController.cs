/*
 * Feeds the crew list with one row for each hero worth showing. Opening only attaches handlers:
 * the rows follow when the view raises OnShow, and again after each successful person operation.
 * Refresh joins the static table with the unlocked persons, BuildRow adds what the inventory and
 * the formulas say, and the view gets the whole set anew through SetParams, so no row is ever
 * patched in place.
 */
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Listing;

/// <summary>The decisions of the crew list.</summary>
public interface IPersonsListScreenUIController : IControllerUI<IPersonsListScreenUIView>;

/// <summary>Lists every hero that the player has or can gather, and keeps the list current.</summary>
public sealed class PersonsListScreenUIController(
    IPersonController personController,
    IPersonComplexStaticDataManager staticDataManager,
    IInventoryController inventory,
    IFormulasManager formulasManager) : ControllerUI<IPersonsListScreenUIView>, IPersonsListScreenUIController
{
    /// <summary>What progress is measured against when the data give no price for an unlock.</summary>
    private const int UnpricedFragments = 100;

    /// <summary>
    /// The person controller is injected and can outlive the view; a handler left on it would go on
    /// refreshing a destroyed list.
    /// </summary>
    public override void OnDestoyView(IPersonsListScreenUIView view) => personController.OnStateCallback -= OnPersonResult;

    protected override void OnOpened()
    {
        personController.OnStateCallback += OnPersonResult;
        View.OnSelectPerson += UIService.OpenPersonsInfo;

        // Shards and gear may be found while the list is covered, and that changes no person.
        View.OnShow += Refresh;
    }

    /// <summary>
    /// The row for star 1 holds the price of the unlock. Without that row the error is logged and
    /// 100 is used, so 25 fragments fill a quarter of the bar.
    /// </summary>
    private static int FragmentsToUnlock(PersonComplexStaticData hero)
    {
        if (hero.GetStarRow(1) is { } row)
        {
            return row.fragments;
        }

        App.Log.Error($"Нет настроек person_stars для [{hero.person_id}]");
        return UnpricedFragments;
    }

    private void OnPersonResult(IPersonStateCallback result)
    {
        if (result.State == StateOperation.Success)
        {
            Refresh();
        }
    }

    /// <summary>
    /// A hero without a fragment item is left out even when owned. Of the others, a hidden one
    /// appears only once owned: with visible 0 and level 3 it is listed, with no person it is not.
    /// </summary>
    private void Refresh()
    {
        var owned = personController.GetAllUnlockedPersons();
        var rows = staticDataManager.GetAllPersons()
            .Select(hero => (Hero: hero, Person: owned.GetValueOrDefault(hero.person_id)))
            .Where(entry => entry.Hero.fragment_item_id != 0 && (entry.Hero.visible == 1 || entry.Person?.Level > 0))
            .Select(entry => BuildRow(entry.Hero, entry.Person));
        // The query is lazy, so BuildRow runs here, as the spread fills the list.
        View.SetParams(ParamsWindow.Build(new PersonsListScreenUIView.Params { Persons = [.. rows] }));
    }

    private PersonInfoToPersonListScreenUI BuildRow(PersonComplexStaticData hero, IPersonDynamicData? person)
    {
        var fragments = inventory.GetCountItems(hero.fragment_item_id);
        // A hero with 3 stars is measured against row 4: 30 fragments of 40 give 0.75. An owned
        // hero with no next row gets null, which fills the bar, and a price of 0 or less leaves it
        // empty instead of dividing by it.
        var needed = person is null ? FragmentsToUnlock(hero) : hero.GetStarRow(person.Stars + 1)?.fragments;
        // When this is null, the comparison with its count is false for each slot, so six false
        // flags result. A shorter list is likewise never indexed past its end.
        var gear = person is null ? null : hero.GetRankRow(person.Rank)?.items;
        return new PersonInfoToPersonListScreenUI
        {
            PersonComplexStatic = hero,
            PersonDynamic = person,
            CountFragments = fragments,
            PercentsFragments = needed switch
            {
                null => 1,
                <= 0 => 0,
                _ => Math.Clamp((float)fragments / needed.Value, 0, 1),
            },
            Power = person is null ? 0 : formulasManager.GetScore(person),
            AvailableItems =
            [
                .. Enumerable.Range(0, PersonDynamicData.SlotCount)
                    .Select(slot => slot < gear?.Count && inventory.GetCountItems(gear[slot]) > 0),
            ],
        };
    }
}
