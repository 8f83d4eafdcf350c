using Farhold.Game.Core;
using Farhold.Game.Core.Timing;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Unlocking;

/// <inheritdoc cref="IPersonUnlockObserver"/>
public sealed class PersonUnlockObserver(
    IPersonController personController,
    IPersonComplexStaticDataManager personComplexStaticDataManager,
    IInventoryController inventoryController,
    TickManager tickManager) : IPersonUnlockObserver
{
    // Unlocked, and not greeted yet.
    private readonly Queue<PersonComplexStaticData> personsToUnlock = [];

    // Unlocks that have not answered yet. Their own payments change the inventory, which must not start them again.
    private readonly HashSet<PersonComplexStaticData> personsBeingPaid = [];

    private List<PersonComplexStaticData> personToCheckList = [];
    private bool isNextWindow = true;

    public void Init()
    {
        personToCheckList =
        [
            .. personComplexStaticDataManager.GetAllPersons()
                .Where(hero => hero.fragment_item_id != 0 && personController.GetPerson(hero.person_id) is null),
        ];
        inventoryController.Callback += OnCallback;
        CheckPersons();
        UIService.OnCloseWindowView += (_, _) => isNextWindow = true;
        tickManager.StartRoutine(WatchForQuietMoments());
    }

    public void Dispose() => inventoryController.Callback -= OnCallback;

    private void OnCallback(IInventoryCallback result)
    {
        // A hero joins by itself, whatever change of the inventory brings the last shard: the payment is not the tap's.
        if (result is { Operation: CallbackInventoryOperationType.Add } or { State: StateOperation.Success })
            App.Pointer.Apart(CheckPersons);
    }

    private void CheckPersons()
    {
        foreach (var hero in personToCheckList)
        {
            if (!IsGathered(hero) || !personsBeingPaid.Add(hero))
                continue;

            personController.Unlock(hero.person_id, result =>
            {
                personsBeingPaid.Remove(hero);
                if (result.State == StateOperation.Success)
                    personsToUnlock.Enqueue(hero);
            });
        }
    }

    private bool IsGathered(PersonComplexStaticData hero) =>
        inventoryController.GetCountItems(hero.fragment_item_id) >= hero.GetStarRow(1)?.fragments
        && personController.GetPerson(hero.person_id) is not { IsAbailableToPlayer: true }
        && !personsToUnlock.Contains(hero);

    private IEnumerator<Wait> WatchForQuietMoments()
    {
        while (true)
        {
            yield return Wait.Frame;
            if (personsBeingPaid.Count + personsToUnlock.Count == 0 || UIService.IsOpenedAnyWindow())
                continue;

            // A payment can only wait in a window. One that has not answered by now never will, and may be tried again.
            personsBeingPaid.Clear();
            if (isNextWindow && IsCalm() && personsToUnlock.TryDequeue(out var hero))
                Greet(hero);
        }
    }

    // On the outpost itself, or on the battles list that a won battle comes back to, where a chapter's reward is given: the
    // main screen is there under every other screen too, but a card over the crew, a battle or a dialog is met by taps meant
    // for those, or taken away unread when the battle's scene goes. The main screen lives to the end of the frame in which a
    // battle closes it, and a card opened then would come up over the battle.
    private static bool IsCalm() =>
        UIService.IsMainScreenStaying() && (!UIService.IsAnyOpenScreen() || UIService.TopScreen() == ScreenId.BattlesListScreen);

    private void Greet(PersonComplexStaticData hero)
    {
        isNextWindow = false;
        personToCheckList.Remove(hero);
        UIService.OpenUnlockPersonWindow(hero.person_id);
    }
}
