using Farhold.Game.Core;
using Farhold.Game.Core.Timing;
using Farhold.Game.Persons;

namespace Farhold.Game.House.Hospital;

/// <summary>Brings fallen persons back, in real time or for a price. It works without a hospital room too, only slower.</summary>
public interface IHospitalController : ITick, IGameLifeCycle
{
    /// <summary>The treatment of the person with this id has begun.</summary>
    event Action<int>? OnStartRecover;

    /// <summary>The person with this id is fit again.</summary>
    event Action<int>? OnFinishRecover;

    bool IsHospitalRoomExist { get; }

    /// <summary>The time left, never below zero; zero for a person who is not under treatment.</summary>
    TimeSpan GetTreatmentTime(IPersonDynamicData dynamicData);

    /// <summary>Ends a treatment for the price of the time left.</summary>
    void InstantCure(int personId);
}
