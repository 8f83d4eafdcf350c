/*
 * Heals fallen persons as time passes. Each tick works out the boost from the hospital rooms,
 * lists the persons who are down, and starts or ends their treatments, with the start times held
 * in one dictionary. InstantCure sells the time left and ends in the same Discharge as a treatment
 * that ran its course. Ticks come only after Init has registered the controller.
 */
using Farhold.Game.Core.Logging;
using Farhold.Game.Core.Timing;
using Farhold.Game.House.Attributes;
using Farhold.Game.House.Speedups;
using Farhold.Game.Items.Spending;
using Farhold.Game.Persons;
using Farhold.Game.Persons.Growth;

namespace Farhold.Game.House.Hospital;

/// <inheritdoc cref="IHospitalController"/>
/// <remarks>It saves nothing: a treatment counts from the moment of the fall, which the person's record keeps.</remarks>
public sealed class HospitalController(
    IHouseController houseController,
    IPersonController personController,
    TickManager tickManager,
    ISpeedupStaticDataManager speedupStaticDataManager,
    ISpentResourcesController spentController) : IHospitalController
{
    /// <summary>
    /// The time is the level squared times this, divided by the boost: level 10 with a boost of 2
    /// takes 100 * 1.8 / 2 = 90 seconds.
    /// </summary>
    private const float SecondsPerSquaredLevel = 1.8f;
    /// <summary>
    /// Anything shorter is discharged in the tick that finds the fall, without OnStartRecover:
    /// level 1 with a boost of 2 would take 0.9 seconds.
    /// </summary>
    private const float ShortestTreatmentSeconds = 1;

    /// <summary>
    /// Start times by person id. The dictionary is empty after a restart, and Treat fills it again
    /// from the death dates.
    /// </summary>
    private readonly Dictionary<int, DateTime> startTreatment = [];
    private int boost = 1;

    public event Action<int>? OnStartRecover;

    public event Action<int>? OnFinishRecover;

    public bool IsHospitalRoomExist => Wards.Count > 0;

    private List<IRoomHospitalHealthBoostAttributeComponent> Wards =>
        houseController.GetComponentsByAllRooms<IRoomHospitalHealthBoostAttributeComponent>();

    public void Init() => tickManager.Add(this);

    public void Dispose()
    {
    }

    public void Tick(float tickPeriod)
    {
        // At least 1, so the treatment time is never divided by zero and a house without wards
        // heals at the plain rate. A changed boost also alters treatments that are already
        // running.
        boost = Math.Max(1, Wards.Sum(ward => ward.GetHealthBoost()));
        // Copied to a list because discharging a person in the loop changes the status that the
        // filter reads.
        var wounded = personController.GetAllPersons().Where(entry => entry.Value.IsDeath).ToList();
        // Goes before Treat, which would otherwise take a start that lies in the future from the
        // death date.
        BringBackFallsAhead(wounded);
        foreach (var (id, person) in wounded)
        {
            Treat(id, person);
        }
    }

    // A treatment that is over has no time left: a card would write a negative span as the time since.
    public TimeSpan GetTreatmentTime(IPersonDynamicData dynamicData) => TimeLeft(dynamicData) is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero;

    public void InstantCure(int personId)
    {
        // Nothing happens unless the person is down, under treatment and the time left has a
        // price. The seconds priced are capped at the whole treatment, since a clock set back can
        // leave more than that.
        if (!startTreatment.ContainsKey(personId)
            || personController.GetPerson(personId) is not { IsDeath: true } person
            || speedupStaticDataManager.GetSpeedupInfo(
                    (int)Math.Min(GetTreatmentTime(person).TotalSeconds, TreatmentSeconds(person)))
                is not { } price)
        {
            return;
        }

        spentController.Spend(price.item_id, price.item_count, isPaid =>
        {
            if (isPaid)
            {
                Discharge(personId);
            }
        });
    }

    // Negative once the treatment is over.
    private TimeSpan TimeLeft(IPersonDynamicData person) =>
        startTreatment.TryGetValue(person.StaticData.person_id, out var start)
            ? TimeSpan.FromMilliseconds((long)(TreatmentSeconds(person) * 1000f)) - (App.Clock.UtcNow - start)
            : TimeSpan.Zero;

    private static void Trace(string line) => Logger.Log($"HospitalController.Tick(): {line}");

    private float TreatmentSeconds(IPersonDynamicData person) =>
        (float)person.Level * person.Level * SecondsPerSquaredLevel / boost;

    private void Treat(int id, IPersonDynamicData person)
    {
        var seconds = TreatmentSeconds(person);
        var patient = $"PersonId: {id} DeathDate: {person.DeathDate}";
        if (startTreatment.ContainsKey(id))
        {
            if (TimeLeft(person).TotalSeconds is <= 0 and var left)
            {
                Trace($"Finish Recover {patient} TreatmentTimeOriginal(sec): {seconds} TreatmentTimeCurrent(sec): {left}");
                Discharge(id);
                Trace("OnFinishRecover Send.");
            }
        }
        else if (seconds >= ShortestTreatmentSeconds)
        {
            Trace($"Start Recover {patient} TreatmentTime(sec): {seconds}");
            // Stored before the event, so a listener that calls GetTreatmentTime gets the real
            // time left instead of zero.
            startTreatment[id] = person.DeathDate;
            OnStartRecover?.Invoke(id);
            Trace("OnStartRecover Send.");

            // A fall whose treatment ran out while the game was closed heals now, not a tick later: in between, a person
            // whose cure has ended would still show as wounded.
            if (TimeLeft(person).TotalSeconds is <= 0 and var left)
            {
                Trace($"Finish Recover {patient} TreatmentTimeOriginal(sec): {seconds} TreatmentTimeCurrent(sec): {left}");
                Discharge(id);
                Trace("OnFinishRecover Send.");
            }
        }
        else
        {
            Trace($"Start and Finish Recover {patient} TreatmentTime(sec): {seconds}");
            Discharge(id);
            Trace("OnFinishRecover Send.");
        }
    }

    // A fall ahead of the clock, which was set back, would hold the treatment for as long as the clock went back.
    private void BringBackFallsAhead(List<KeyValuePair<int, IPersonDynamicData>> wounded)
    {
        var now = App.Clock.UtcNow;
        // A fall up to one second ahead counts as ordinary clock drift and is left as it is.
        var ahead = wounded.Where(entry => entry.Value.DeathDate > now.AddSeconds(1)).Select(entry => entry.Key).ToList();
        foreach (var id in ahead)
        {
            personController.SetDeathStatus(id, true);
            startTreatment[id] = now;
        }

        if (ahead.Count > 0)
        {
            App.Log.Warning($"The clock is behind the fall of persons {string.Join(", ", ahead)}: their treatment counts from now.");
        }
    }

    private void Discharge(int personId)
    {
        // The entry goes first, so listeners read a treatment time of zero and a later fall starts
        // a treatment of its own.
        startTreatment.Remove(personId);
        personController.SetDeathStatus(personId, false);
        OnFinishRecover?.Invoke(personId);
    }
}
