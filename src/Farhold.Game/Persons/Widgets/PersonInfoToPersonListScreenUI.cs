using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons.Widgets;

/// <summary>What a list knows of the person on one of its cards.</summary>
public sealed class PersonInfoToPersonListScreenUI
{
    /// <summary>Null while the player does not own the person.</summary>
    public IPersonDynamicData? PersonDynamic { get; init; }

    public required PersonComplexStaticData PersonComplexStatic { get; init; }

    /// <summary>How many of the person's fragments are held.</summary>
    public int CountFragments { get; init; }

    /// <summary>How far they go towards the unlock or the next star, from 0 to 1.</summary>
    public float PercentsFragments { get; init; }

    /// <summary>The score of an owned person, else 0.</summary>
    public int Power { get; init; }

    /// <summary>For each slot, whether the item that the present rank asks for is held.</summary>
    public bool[] AvailableItems { get; init; } = new bool[PersonDynamicData.SlotCount];
}
