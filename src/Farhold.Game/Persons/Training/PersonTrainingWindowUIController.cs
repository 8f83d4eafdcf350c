/*
 * Runs the training of one hero: feeding packs and buying the level. SetData must come before
 * opening, since OnOpened looks up the person by the stored id. A pack click spends the item first
 * and adds experience in the callback, returning the pack if that fails; a level-up goes straight
 * to the person controller. The view holds live records, so after a change it is only told to
 * redraw.
 */
using Farhold.Game.Core;
using Farhold.Game.House;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Ui.Windows;

namespace Farhold.Game.Persons.Training;

/// <summary>The decisions of the training window.</summary>
public interface IPersonTrainingWindowUIController : IControllerUI<IPersonTrainingWindowUIView>;

/// <summary>Turns experience packs into one hero's experience, and buys the level that it earns.</summary>
public sealed class PersonTrainingWindowUIController(
    IPersonController personController,
    IInventoryController inventoryController,
    IHouseController houseController) : ControllerUI<IPersonTrainingWindowUIView>, IPersonTrainingWindowUIController
{
    private int personId;

    // The inventory's own entries, whose counts stay current.
    private List<IInventoryItem> items = [];

    /// <summary>
    /// A missing list of ids counts as empty, and the window then opens without packs.
    /// </summary>
    public override void SetData(ParamsWindow data)
    {
        personId = data.GetParam<int>("PersonId");
        items = inventoryController.GetItems(data.GetParam<List<int>?>("ItemsIds") ?? []);
    }

    /// <summary>
    /// Harmless when OnOpened left early: removing a handler that was never added does nothing.
    /// </summary>
    public override void OnDestoyView(IPersonTrainingWindowUIView view) => houseController.StateCallback -= OnRoomResult;

    protected override void OnOpened()
    {
        // Checked before any handler is attached, so a window that closes here leaves no
        // subscription behind.
        if (personController.GetPerson(personId) is not { } person)
        {
            App.Log.Warning($"Person {personId} is not in the crew, and cannot train.");
            View.Close();
            return;
        }

        houseController.StateCallback += OnRoomResult;
        View.OnExpBoxClick += OnExpBoxClick;
        View.OnLevelUpClick += () => personController.LevelUp(personId, OnLevelUpResult);
        View.SetData(person, items);
    }

    // Finished living quarters may have lifted the cap.
    private void OnRoomResult(IRoomStateCallback result)
    {
        if (result.State != StateOperation.Fail)
        {
            View.UpdateUI();
        }
    }

    private void OnLevelUpResult(IPersonStateCallback result)
    {
        // Called for failures too, since a level cap shows itself as a level-up that did not
        // succeed.
        GrowthPrompts.LeadToQuartersIfCapped(result);
        if (result.State == StateOperation.Success)
        {
            View.UpdateUI();
        }
    }

    private void OnExpBoxClick(int itemId)
    {
        // The pack is taken before spending, so its experience is still at hand in the callback,
        // whatever becomes of the entry.
        if (items.Find(entry => entry.Item.resource_id == itemId)?.Item is not { } pack)
        {
            return;
        }

        inventoryController.SpentItem(itemId, 1, InventoryItemSpender.ExpBox, spent =>
        {
            if (spent.State == StateOperation.Success)
            {
                personController.AddExp(personId, pack.plus_exp, OnFed);
            }
        });

        // With 3 packs, spending leaves 2; if the experience is refused, the rollback makes it 3
        // again, which is what the screen still shows.
        void OnFed(IPersonStateCallback result)
        {
            if (result.State == StateOperation.Fail)
            {
                inventoryController.AddItem(itemId, 1, InventoryItemSender.Rollback);
            }
            else
            {
                View.UpdateUI();
            }
        }
    }
}
