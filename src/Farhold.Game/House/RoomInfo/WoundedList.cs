/*
 * Shows a card for each person who is dead when the list is enabled, and keeps its countdown and
 * cure price current. OnEnabled makes the cards and OnUpdate refreshes them; RemoveCard takes them
 * away when the hospital reports a recovery or the list is disabled. The personItems dictionary
 * links a person's id to the card on screen, so entry and card are made and removed together.
 */
using Farhold.Game.House.Hospital;
using Farhold.Game.House.Speedups;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Sdk.Localization;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.House.RoomInfo;

/// <summary>A card for each wounded person, the earliest fall first, with its countdown and the price of a cure.</summary>
public sealed class WoundedList : Component
{
    private readonly Dictionary<int, Patient> personItems = [];

    [Inject] private IHospitalController hospitalController = null!;
    [Inject] private IPersonController personController = null!;
    [Inject] private ISpeedupStaticDataManager speedupStaticDataManager = null!;
    [Inject] private IIconService iconService = null!;

    /// <summary>With the person's id.</summary>
    public event Action<int>? OnCureClick;

    public required Template PersonUIElementPrefab { get; init; }

    public required SceneObject personInHospitalRoot { get; init; }

    protected override void OnEnabled()
    {
        hospitalController.OnFinishRecover += RemoveCard;

        // The settings can be opened over the ward, and the language changed there.
        LOC.OnLocalisationChanged += Rename;
        foreach (var (id, person) in personController.GetAllPersons().Where(p => p.Value.IsDeath).OrderBy(p => p.Value.DeathDate))
        {
            // Drawn at once, so that a new card does not wait for the first update to get its time
            // and price.
            ShowCountdown(personItems[id] = CreatePersonItem(person));
        }
    }

    protected override void OnDisabled()
    {
        hospitalController.OnFinishRecover -= RemoveCard;
        LOC.OnLocalisationChanged -= Rename;
        // The keys are copied first, because RemoveCard takes entries out of the dictionary during
        // the walk.
        personItems.Keys.ToList().ForEach(RemoveCard);
    }

    protected override void OnUpdate()
    {
        foreach (var patient in personItems.Values)
        {
            ShowCountdown(patient);
        }
    }

    private Patient CreatePersonItem(IPersonDynamicData person)
    {
        var card = PersonUIElementPrefab.Instantiate<PersonInfoUIElement>(personInHospitalRoot);
        card.Show(person);
        card.ShowWounded(true);
        // OnCureClick is read at the tap and not here, so handlers added after the card was made
        // are called too.
        card.OnBtnSpeedUpRecoveryEvent += personId => OnCureClick?.Invoke(personId);
        return new Patient(person, card);
    }

    private void ShowCountdown(Patient patient)
    {
        // Cuts to whole seconds and stops at zero: 12.9 seconds become 12, and -3 become 0.
        // Updates come far more often than that number changes, so an equal value skips the price
        // lookup and the writing.
        var left = TimeSpan.FromSeconds(Math.Max(0, (int)hospitalController.GetTreatmentTime(patient.Person).TotalSeconds));
        if (left == patient.Shown)
        {
            return;
        }

        patient.Shown = left;
        var price = speedupStaticDataManager.FindPrice(left);
        patient.Card.SetTimeToActive(left);
        patient.Card.SetSpedUpRecoveryPrice(price is null ? "" : iconService.Price(price.item_id, price.item_count));
        patient.Card.EnableBtnSpeedUpRecovery(price is not null);
    }

    private void Rename()
    {
        // Names change in place, so the cards and their countdowns stay. A card without a name
        // label is passed over.
        foreach (var (person, card) in personItems.Values)
        {
            card.personName?.Text = LOC._(person.StaticData.name);
        }
    }

    /// <summary>
    /// An id without a card is ignored, so a recovery of someone not listed here changes nothing.
    /// </summary>
    private void RemoveCard(int personId)
    {
        if (personItems.Remove(personId, out var patient))
        {
            patient.Card.Owner.Destroy();
        }
    }

    /// <summary>
    /// Shown is null until the first drawing and so equals no time, which gets even a countdown of
    /// zero drawn once.
    /// </summary>
    private sealed record Patient(IPersonDynamicData Person, PersonInfoUIElement Card)
    {
        /// <summary>The whole seconds on the card.</summary>
        public TimeSpan? Shown { get; set; }
    }
}
