/*
 * Links the cheats window's events to the inventory, the persons and the battles. Opening the
 * window subscribes the handlers, then fills the view from the catalogue and the current
 * automatic-win setting. Destroying the view takes the same handlers off again.
 */
using Farhold.Game.Battle.Engine.Flow;
using Farhold.Game.Core;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.DevTools.Cheats;

/// <summary>Carries out the cheats, free of cost and with no check of the values.</summary>
public interface ICheatsWindowUIController : IControllerUI<ICheatsWindowUIView>;

/// <inheritdoc cref="ICheatsWindowUIController"/>
public sealed class CheatsWindowUIController(
    IInventoryController inventory,
    IPersonController persons,
    IPersonComplexStaticDataManager catalogue,
    IBattleController battles) : ControllerUI<ICheatsWindowUIView>, ICheatsWindowUIController
{
    /// <summary>
    /// Each subscription in OnOpened needs its counterpart here. Method groups can be removed this
    /// way, as they compare equal; a fresh lambda would not.
    /// </summary>
    public override void OnDestoyView(ICheatsWindowUIView view)
    {
        view.OnAddItemClick -= AddItem;
        view.OnAddPersonClick -= AddPerson;
        view.OnAutoBattleWinClick -= battles.SetAutoWin;
        view.OnAddResourcesClick -= AddResources;
    }

    protected override void OnOpened()
    {
        View.OnAddItemClick += AddItem;
        View.OnAddPersonClick += AddPerson;
        View.OnAutoBattleWinClick += battles.SetAutoWin;
        View.OnAddResourcesClick += AddResources;
        View.SetPersons(catalogue.GetAllPersons());
        View.ShowAutoWin(battles.IsAutoWin);
    }

    private void AddItem(int id, int count) => inventory.AddItem(id, count, InventoryItemSender.Cheat);

    /// <summary>
    /// Resources are ordinary items: 10000, 100 and 100 become three AddItem calls.
    /// </summary>
    private void AddResources(int soft, int hard, int energy)
    {
        AddItem(Constants.Items.SoftItemId, soft);
        AddItem(Constants.Items.HardItemId, hard);
        AddItem(Constants.Items.EnergyItemId, energy);
    }

    private void AddPerson(int id, int level, int rank, int stars)
    {
        // An empty list in the view yields id 0, which ends here unless the catalogue has such a
        // person.
        if (catalogue.GetPersonData(id) is null)
        {
            return;
        }

        persons.SetUnlock(id);
        persons.SetLevel(id, level);
        persons.SetRank(id, rank);
        persons.SetStars(id, stars);
    }
}
