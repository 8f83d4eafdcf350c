using Farhold.Game.House.Hospital;
using Farhold.Game.House.Speedups;
using Farhold.Game.Persons.Growth;
using Farhold.Game.Persons.Widgets;
using Farhold.Game.Ui.Icons;

namespace Farhold.Game.House.RoomInfo;

/// <summary>A card for each wounded person, the earliest fall first, with its countdown and the price of a cure.</summary>
public sealed class WoundedList : Component
{
    private readonly Dictionary<int, PersonInfoUIElement> personItems = [];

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
        foreach (var (id, person) in personController.GetAllPersons().Where(p => p.Value.IsDeath).OrderBy(p => p.Value.DeathDate))
        {
            var card = personItems[id] = PersonUIElementPrefab.Instantiate<PersonInfoUIElement>(personInHospitalRoot);
            card.Show(person);
            card.ShowWounded(true);
            card.OnBtnSpeedUpRecoveryEvent += personId => OnCureClick?.Invoke(personId);
            ShowCountdown(card);
        }
    }

    protected override void OnDisabled()
    {
        hospitalController.OnFinishRecover -= RemoveCard;
        personItems.Keys.ToList().ForEach(RemoveCard);
    }

    protected override void OnUpdate()
    {
        foreach (var card in personItems.Values)
        {
            ShowCountdown(card);
        }
    }

    private void ShowCountdown(PersonInfoUIElement card)
    {
        var left = hospitalController.GetTreatmentTime(card.personData!);
        var price = speedupStaticDataManager.FindPrice(left);
        card.SetTimeToActive(left > TimeSpan.Zero ? left : TimeSpan.Zero);
        card.SetSpedUpRecoveryPrice(price is null ? "" : iconService.Price(price.item_id, price.item_count));
        card.EnableBtnSpeedUpRecovery(price is not null);
    }

    private void RemoveCard(int personId)
    {
        if (personItems.Remove(personId, out var card))
        {
            card.Owner.Destroy();
        }
    }
}
