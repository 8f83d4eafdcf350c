/*
 * Runs the hero screen: it turns clicks into operations on the hero and redraws after their
 * results. SetData stores a list of heroes and a position in it, and OnOpened checks that position
 * before it subscribes to anything. From then on UpdateScreen is the one way to redraw, reached
 * from the view's OnShow, from person and room results, and from paging. It sends the view a fresh
 * Params and then, for an owned hero, the state of the buttons. Handlers read the hero through
 * persons and index at the time of the click, so they follow the page being shown.
 */
using Farhold.Game.Battle.Engine.Rules;
using Farhold.Game.Core;
using Farhold.Game.House;
using Farhold.Game.Items.Inventory;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui;
using Farhold.Game.Ui.Audio;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Details;

/// <summary>The decisions of the hero screen.</summary>
public interface IPersonScreenUIController : IControllerUI<IPersonScreenUIView>;

/// <summary>Where the player spends on one hero: equipment, levels, ranks and stars. It pages through the crew.</summary>
public sealed class PersonScreenUIController(
    IPersonController personController,
    IInventoryController inventoryController,
    IFormulasManager formulasManager,
    IIconService iconService,
    IHouseController houseController,
    IAudioManager audioManager) : ControllerUI<IPersonScreenUIView>, IPersonScreenUIController
{
    /// <summary>
    /// Holds the heroes given by the opener until the first page turn, which replaces them with the
    /// crew.
    /// </summary>
    private List<PersonComplexStaticData> persons = [];
    /// <summary>
    /// A position in persons, not a hero's id.
    /// </summary>
    private int index;

    /// <summary>
    /// Throws when index is out of range, so it may be read only after OnOpened has checked the
    /// pair; TurnPage keeps it in range afterwards.
    /// </summary>
    private PersonComplexStaticData Hero => persons[index];

    /// <summary>Null while the player does not own the hero.</summary>
    private IPersonDynamicData? CurrentPerson => personController.GetPerson(Hero.person_id);

    /// <summary>
    /// Has to run before OnOpened, which judges the values stored here. A null dictionary becomes
    /// an empty list, and the screen then closes itself.
    /// </summary>
    public override void SetData(ParamsWindow data)
    {
        persons = [.. data.GetParam<IReadOnlyDictionary<int, PersonComplexStaticData>?>("persons")?.Values ?? []];
        index = data.GetParam<int>("index");
    }

    /// <summary>
    /// Detaches from the two controllers, which would otherwise go on calling into a destroyed
    /// view. Removing a handler that was not added does nothing, so this also suits a screen that
    /// closed early in OnOpened.
    /// </summary>
    public override void OnDestoyView(IPersonScreenUIView view)
    {
        personController.OnStateCallback -= OnPersonResult;
        houseController.StateCallback -= OnRoomResult;
    }

    protected override void OnOpened()
    {
        // ElementAtOrDefault gives null for a negative or too large index as well as for an empty
        // list, so this one test covers each bad input before Hero is read.
        if (persons.ElementAtOrDefault(index) is null)
        {
            App.Log.Warning("The hero screen was opened for somebody who is not a playable hero.");
            View.Close();
            return;
        }

        personController.OnStateCallback += OnPersonResult;
        houseController.StateCallback += OnRoomResult;
        // Redraws when the screen is uncovered, which picks up items or experience gained in a
        // window opened above it.
        View.OnShow += UpdateScreen;
        View.OnSlotClick += OnSlotClick;
        View.OnLevelUpClick += OnLevelUpClick;
        // Celebration is evaluated as an argument, before RankUp starts, and so it notes the score
        // from before the change. Building it once outside the lambda would freeze that score, and
        // the hero, at opening time.
        View.OnRankUpClick += () => personController.RankUp(Hero.person_id, Celebration("Новый ранг!", Sounds.Congratulations));
        View.OnStarsUpClick += () => personController.StarsUp(Hero.person_id, Celebration("Новая звезда!", sound: null));
        View.OnTrainingClick += OnTrainingClick;
        View.OnFindFragmentClick += OnFindFragmentClick;
        View.OnPrevPersonClick += () => TurnPage(isForward: false);
        View.OnNextPersonClick += () => TurnPage(isForward: true);
        UpdateScreen();
    }

    private void OnPersonResult(IPersonStateCallback result) => UpdateUnlessFailed(result.State);

    /// <summary>
    /// A room can raise the level cap, so its results may change the lock on the level-up button.
    /// </summary>
    private void OnRoomResult(IRoomStateCallback result) => UpdateUnlessFailed(result.State);

    /// <summary>
    /// Redraws on each state but Fail, not on Success alone.
    /// </summary>
    private void UpdateUnlessFailed(StateOperation state)
    {
        if (state != StateOperation.Fail)
        {
            UpdateScreen();
        }
    }

    private void UpdateScreen()
    {
        // Null here means a stranger. The figures then come from the strongest owned hero or, with
        // no crew at all, from new data made for this hero.
        var person = CurrentPerson;
        var figures = person ?? personController.GetStrongestUnlockedPerson() ?? new PersonDynamicData(Hero);
        // A rank without a row asks for no items, which gives an empty list.
        var gear = figures.StaticData.GetRankRow(figures.Rank)?.items ?? [];
        // Held items keep their id and missing ones become 0: gear 11, 12, 13 with no 12 in the
        // inventory gives 11, 0, 13. The positions must stay those of the slots. For a stranger
        // the ids follow the other hero's gear, and the view does not read them.
        View.SetParams(ParamsWindow.Build(new PersonScreenUIView.Params
        {
            PersonStatic = Hero,
            Figures = figures,
            Power = formulasManager.GetScore(figures),
            CountFragments = inventoryController.GetCountItems(Hero.fragment_item_id),
            inventoryIds = [.. gear.Select(itemId => inventoryController.GetCountItems(itemId) > 0 ? itemId : 0)],
            isPersonUnlocked = person is not null,
        }));

        // Strangers need no button state, because the view hides the level and rank panels and the
        // star button for them. For an owned hero this call must follow SetParams, since it is
        // what makes the star button visible again.
        if (person is not null)
        {
            UpdateButtons(person);
        }
    }

    /// <summary>
    /// Shows a button when its main condition is met. Levelling has a second condition, the cap:
    /// with enough experience but a cap in the way, the button is shown locked with the reason.
    /// Without enough experience it is hidden and training takes its place.
    /// </summary>
    private void UpdateButtons(IPersonDynamicData person)
    {
        var id = Hero.person_id;
        var (expEnough, capAllows) = personController.IsPossibleLevelUp(id);
        var level = Hero.GetLevelRow(person.Level);
        var capLock = capAllows ? "" : GrowthPrompts.CapLock(personController.NextResidentialRoomLevelReque(id));
        View.SetLevelUpButton(expEnough, Cost(level?.cost_item_id, level?.cost_value), capLock, !expEnough || !capAllows);

        // No row means no further rank: the button is hidden, and the cost falls back to an empty
        // text.
        var rank = Hero.GetRankRow(person.Rank);
        var isEquipped = rank is not null && personController.IsPossibleRankUp(id);
        var rankCost = Cost(rank?.cost_item_id, rank?.cost_value);
        View.SetRankUpButton(isEquipped, rankCost, LOC._("Не все предметы надеты"), !isEquipped);

        // Star rows are looked up by the star to be reached, so a hero with 2 stars reads row 3,
        // while the level and rank rows above go by the current value.
        var star = Hero.GetStarRow(person.Stars + 1);
        var isGathered = personController.IsPossibleStarsUp(id);
        var starCost = Cost(star?.cost_item_id, star?.cost_value);
        View.SetStarsUpButton(isGathered, starCost, LOC._("Не все осколки собраны"), !isGathered);
    }

    /// <summary>
    /// No item gives an empty text; an item without an amount counts as 0.
    /// </summary>
    private string Cost(int? itemId, int? amount) => itemId is { } id ? GrowthPrompts.Cost(iconService, id, amount ?? 0) : "";

    /// <summary>
    /// Puts the item that the rank asks for into an empty slot, or opens the finder when none is
    /// held. Clicks on a stranger's slot, a filled slot or one the rank asks nothing for do
    /// nothing.
    /// </summary>
    private void OnSlotClick(int slotNum)
    {
        // A hero saved with fewer slots than the screen has buttons lacks some of them.
        if (CurrentPerson is not { } person
            || person.EquipmentSlots.ElementAtOrDefault(slotNum) is not { IsEmpty: true }
            || Hero.GetRankRow(person.Rank)?.items is not { } gear
            || slotNum >= gear.Count)
        {
            return;
        }

        var itemId = gear[slotNum];
        if (inventoryController.GetCountItems(itemId) <= 0)
        {
            UIService.OpenItemFinderScreen(itemId, 1);
            return;
        }

        // The item is spent first and set only once that has succeeded, so a refused spend leaves
        // the slot empty.
        inventoryController.SpentItem(itemId, 1, InventoryItemSpender.Person, spent =>
        {
            if (spent.State != StateOperation.Success)
            {
                return;
            }

            audioManager.PlayAudio(Sounds.AppearItem);
            // Taken before SetItem, because the gain is worked out from a second score of the same
            // person object in the callback.
            var previousPower = formulasManager.GetScore(person);
            personController.SetItem(Hero.person_id, itemId, slotNum, _ =>
            {
                View.CreateBubbleInformation(GetReceivedPowerInformation(person, previousPower));
                View.PlayEquipEffect(slotNum);
            });
        });
    }

    /// <summary>
    /// The two callbacks are joined into one delegate and run in this order, both with the same
    /// result.
    /// </summary>
    private void OnLevelUpClick() => personController.LevelUp(
        Hero.person_id, Celebration("Новый уровень!", Sounds.Congratulations) + GrowthPrompts.LeadToQuartersIfCapped);

    /// <summary>The answer to an operation that is about to start: on success it tells what the hero has gained.</summary>
    private Action<IPersonStateCallback> Celebration(string heading, string? sound)
    {
        // Read when the callback is made, not when it runs, so this method must be called before
        // the operation starts.
        var previousPower = CurrentPerson is { } before ? formulasManager.GetScore(before) : 0;
        return result =>
        {
            // Other states, or a result without a person, bring neither sound nor bubble.
            if (result is { State: StateOperation.Success, PersonDynamic: { } person })
            {
                audioManager.PlayAudio(sound);
                View.CreateHeadingBubbleInformation(LOC._(heading), GetReceivedPowerInformation(person, previousPower));
            }
        };
    }

    /// <summary>
    /// A score that went from 1200 to 1260 is written as +60.
    /// </summary>
    private string GetReceivedPowerInformation(IPersonDynamicData person, int previousPower) =>
        $"{LOC._("Сила")}: +{formulasManager.GetScore(person) - previousPower}";

    /// <summary>
    /// Offers the items that give experience, the smallest gain first, and passes them on as
    /// resource ids.
    /// </summary>
    private void OnTrainingClick()
    {
        var packs = inventoryController.GetAllItems()
            .Select(entry => entry.Item)
            .Where(item => item.plus_exp > 0)
            .OrderBy(item => item.plus_exp);
        UIService.OpenTrainingPersonWindow(Hero.person_id, [.. packs.Select(item => item.resource_id)]);
    }

    private void OnFindFragmentClick() => UIService.OpenItemFinderScreen(
        Hero.fragment_item_id, personController.GetFragmentCountRequiredToNextStarsUp(Hero.person_id));

    // Only the crew is paged through, even when the screen was opened on somebody who has not joined.
    private void TurnPage(bool isForward)
    {
        // Without a crew there is nobody to turn to, and the page stays.
        if (personController.GetAllUnlockedPersons() is not { Count: > 0 } crew)
        {
            return;
        }

        // The hero may have overtaken others since the last turn.
        var place = crew.Keys.ToList().IndexOf(Hero.person_id);
        // The place was looked up before this line because Hero reads persons, which is replaced
        // here. Keys and values of the crew come in the same order, so the place fits the new
        // list.
        persons = [.. crew.Values.Select(person => person.StaticData)];
        // A stranger has place -1 and steps from the old index instead.
        index = (place >= 0 ? place : index) + (isForward ? 1 : -1);
        if (index < 0 || index >= persons.Count)
        {
            // Wraps by direction: in a crew of 4, forward from 3 gives 4 and lands on 0, and back
            // from 0 gives -1 and lands on 3. A stranger's index of 9 going back gives 8, which is
            // also out of range and lands on 3.
            index = isForward ? 0 : persons.Count - 1;
        }

        // The stage keeps a figure that already stands on it, so without this the previous hero
        // would remain under the new name.
        View.DestroyAvatar();
        UpdateScreen();
    }
}
