/*
 * Shows the crew as draggable cards and moves them between the list, the drag layer and the five
 * slots. SetParams makes one card for each person, and afterwards a card is only given another
 * parent, so its parent is the record of where it lies. Drags are reported through events, and the
 * cards settle when the controller answers with SetPerson for each slot. SetBattleButton reads the
 * slots' contents, so it has to follow those calls. OnUpdate keeps the health of wounded heroes
 * current without the controller.
 */
using Farhold.Game.Core;
using Farhold.Game.Core.Formatting;
using Farhold.Game.House.Hospital;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Catalogue;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Progression.Chapters;
using Farhold.Game.Sdk;
using Farhold.Game.Sdk.Analytics.Catalogue;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Dragging;
using Farhold.Game.Ui.Elements;
using Farhold.Game.Ui.Icons;
using Farhold.Game.Ui.Windows;
using static Farhold.Game.Progression.Chapters.BattleBrawlDataModel;

namespace Farhold.Game.Battle.View.Preparation;

/// <inheritdoc cref="IBattlePrepareScreenUIView"/>
public sealed class BattlePrepareScreenUIView : AbstractWindow, IBattlePrepareScreenUIView
{
    /// <summary>One for each person, wherever it lies, strongest first.</summary>
    private readonly List<PersonInfoUIElement> personCards = [];
    /// <summary>
    /// The last figures shown, kept as numbers so that UpdateUI can format them again.
    /// </summary>
    private int teamPower, enemyPower;

    [Inject] private readonly IHospitalController hospitalController = null!;
    [Inject] private readonly IPersonComplexStaticDataManager personManager = null!;
    [Inject] private readonly IChapterAndBattleController chapters = null!;
    [Inject] private readonly IIconService iconService = null!;
    [Inject] private readonly AnaliticsProvider analiticsProvider = null!;

    public event Action? OnBattleClick;

    public event Action<IPersonDynamicData, int>? OnDragPersonInTeam;

    public event Action<IPersonDynamicData>? OnDragPersonInList;

    public event Action? OnPersonDragElementDrop;

    public event Action? OnGoToHospitalClick;

    public required Template personCardTemplate { get; init; }

    public required Template synergyTemplate { get; init; }

    public required DropElementUI DropListElement { get; init; }

    public required ScrollView personsScroll { get; init; }

    public required SceneObject RootPersonList { get; init; }

    public required SceneObject RootEnemyList { get; init; }

    public required SceneObject RootSynergyList { get; init; }

    /// <summary>By slot number, which is the position on the battlefield.</summary>
    public required IReadOnlyList<DropElementUI> TeamSlots { get; init; }

    public required Label TeamPowerText { get; init; }

    public required Label EnemyPowerText { get; init; }

    public required ButtonLock BattleButton { get; init; }

    /// <summary>Where a card lies while it is carried.</summary>
    public required SceneObject DragLayer { get; init; }

    /// <summary>The chapter's picture, behind the two sides.</summary>
    public required Image landscape { get; init; }

    public override void SetParams(ParamsWindow? signal)
    {
        var prms = ParamsWindow.Parse<Params>(signal);
        // The order of this list is the order to which SetPerson returns cards, and equal powers
        // keep the order in which they came. Cards are added and none are removed, so this is to
        // be called once for a view: a second call would give each person a second card.
        personCards.AddRange(prms.AllPersons.OrderByDescending(row => row.Power).Select(CreateCard));
        BattleBriefing.ShowEnemies(RootEnemyList, prms.BattleData, personManager);
        // The picture is chosen by chapter and not by battle: a battle of chapter 3 loads
        // "chapter_3". The call is not awaited, so the rest of the screen does not wait for it.
        iconService.SetSpriteAsync(landscape, $"chapter_{chapters.GetChapterIdForBattle(prms.BattleData.battle_id)}");
        BattleButton.SetCost($"{iconService.GetTextIcon(Constants.Items.EnergyItemId)}x{prms.BattleData.cost.Written()}");
    }

    public override void UpdateUI()
    {
        personCards.ForEach(card => card.Show(card.personData!));
        // Passes the lock's present state back in, which rewrites the reason in the current
        // language without deciding anew whether the team can fight.
        SetBattleButton(BattleButton.lockDecoration.ActiveSelf);

        // The two sides' figures are written anew as well, so that a change of language regroups their digits.
        SetTeamPower(teamPower);
        SetEnemyPower(enemyPower);
    }

    /// <summary>
    /// Stores the number and writes it in one step, so that the field and the label cannot drift
    /// apart.
    /// </summary>
    public void SetTeamPower(int power) => TeamPowerText.Text = (teamPower = power).Written();

    public void SetEnemyPower(int power) => EnemyPowerText.Text = (enemyPower = power).Written();

    public void SetPerson(int slot, IPersonDynamicData? person)
    {
        var area = TeamSlots[slot];
        // All cards are visited, because the slot's former occupant has to leave in the same call
        // in which the new one arrives. With a null person no card matches, and the slot is only
        // emptied.
        foreach (var card in personCards)
        {
            var drag = card.Owner.Require<SidewaysDragFromScrollElementUI>();
            if (card.personData == person)
            {
                drag.SetParent(area.RectTransform);
                // Outside the list there is no scrolling to share the gesture with, so a card in a
                // slot may be dragged in any direction.
                drag.IsOnlySideways = false;
                card.Owner.Pin(Anchor.Center);
            }
            else if (card.Owner.Parent == area.Owner || card.Owner.Parent == DragLayer)
            {
                // Only cards in this slot or in the drag layer go back; one in another slot is
                // left to the call for that slot. A member dropped on nothing may pass through the
                // list here, until the call for its own slot fetches it again.
                card.Owner.SetParent(RootPersonList);
                // Counts the stronger cards that lie in the list now, which is this card's place
                // by power. With the order A, B, C, D and B in a slot, a returning C has only A
                // before it and gets index 1.
                card.Owner.SiblingIndex = personCards.TakeWhile(other => other != card).Count(IsInList);
                drag.IsOnlySideways = true;
            }
        }
    }

    public void SetBattleButton(bool isLocked)
    {
        if (isLocked)
        {
            // A team whose every member fell is there but waits for the hospital, which is not the same as no team at all.
            var isTeamWounded = TeamSlots.Any(slot => slot.Owner.FindAllBelow<PersonInfoUIElement>().Any());
            // The cards in the slots tell the two reasons apart: the button is locked when nobody
            // is ready, so any card still standing there belongs to a fallen hero.
            BattleButton.SetLock(LOC._(isTeamWounded ? "Герои лечатся" : "Не выбраны герои"));
        }
        else
        {
            BattleButton.SetUnlock();
        }
    }

    public void ClearSynergy() => RootSynergyList.DestroyChildren();

    public void AddSynergy(IPersonDynamicData person1, IPersonDynamicData person2, float power)
    {
        var row = synergyTemplate.Instantiate<SynergyUIElement>(RootSynergyList);
        row.SetPerson1(person1);
        row.SetPerson2(person2);
        row.SetPower(power);
    }

    protected override void OnStarted()
    {
        BattleButton.OnButtonClick += OnBattleButton;
        DropListElement.OnDragedObject += card => OnDragPersonInList?.Invoke(PersonOn(card));
        foreach (var (slot, area) in TeamSlots.Index())
        {
            // Each pass has its own slot variable, so each handler reports the number of its own
            // area.
            area.OnDragedObject += card => OnDragPersonInTeam?.Invoke(PersonOn(card), slot);
        }
    }

    // Follows the records and not the hospital's event, which a screen that is covered at that moment would miss.
    protected override void OnUpdate()
    {
        foreach (var card in personCards)
        {
            // The second condition catches the hero who has just recovered: no longer dead, but
            // with the panel still on. The card gets one more ShowHealth with the new state, while
            // healthy cards are skipped.
            if (card.personData!.IsDeath || card.NoActivePanel!.ActiveSelf)
            {
                ShowHealth(card);
            }
        }
    }

    private static IPersonDynamicData PersonOn(SceneObject card) => card.Require<PersonInfoUIElement>().personData!;

    private bool IsInList(PersonInfoUIElement card) => card.Owner.Parent == RootPersonList;

    /// <summary>
    /// Makes a card in the list with everything it needs for its whole life: its person, its drag
    /// and its handlers. The person must be set before ShowHealth, which reads it from the card.
    /// </summary>
    private PersonInfoUIElement CreateCard(PersonInfoToPersonListScreenUI row)
    {
        var person = row.PersonDynamic!;
        var card = personCardTemplate.Instantiate<PersonInfoUIElement>(RootPersonList);
        card.Owner.Name = $"{row.PersonComplexStatic.name} ({person.Level})";
        card.Show(person);
        card.EnableBtnSpeedUpRecovery(false);
        card.OnBtnGoToHospitalEvent += () => OnGoToHospitalClick?.Invoke();

        var drag = card.Owner.Add(new SidewaysDragFromScrollElementUI { ScrollRect = personsScroll });
        // A carried card is moved to this layer, and SetPerson looks there for cards that have to
        // be put back.
        drag.SetLayer(DragLayer.RectTransform);
        // Raised wherever the drag ends. The controller redraws the team on it, so a card dropped
        // outside every target does not stay in the drag layer.
        drag.OnDrop += () => OnPersonDragElementDrop?.Invoke();
        ShowHealth(card);
        return card;
    }

    private void ShowHealth(PersonInfoUIElement card)
    {
        var person = card.personData!;
        card.ShowWounded(person.IsDeath, hospitalController.GetTreatmentTime(person));
        // The way to the hospital is offered only to a fallen hero, and only once the room exists.
        card.EnableBtnGoToHospotal(person.IsDeath && hospitalController.IsHospitalRoomExist);
    }

    private void OnBattleButton()
    {
        // The analytics events go out on each click, before the controller decides whether a
        // battle can start, so clicks on a locked button are counted too.
        analiticsProvider.SendTestEvent();
        Tovik.Facebook?.SendEvent("TEST_Z4", null);
        OnBattleClick?.Invoke();
    }

    public sealed class Params
    {
        /// <summary>Everybody who can be picked.</summary>
        public IReadOnlyList<PersonInfoToPersonListScreenUI> AllPersons = [];

        public BattleStaticData BattleData = new();
    }
}
