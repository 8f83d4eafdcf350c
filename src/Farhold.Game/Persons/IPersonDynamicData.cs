using static Farhold.Game.Persons.PersonDataModel;

namespace Farhold.Game.Persons;

/// <summary>One person's progress. Roster records are shared by reference, and only the person controller writes them.</summary>
public interface IPersonDynamicData
{
    int Level { get; set; }

    /// <summary>All the experience ever received; a level-up does not spend it.</summary>
    int Exp { get; set; }

    int Stars { get; set; }

    int Rank { get; set; }

    /// <summary>The person fell in battle and waits for the hospital.</summary>
    bool IsDeath { get; set; }

    /// <summary>When <see cref="IsDeath"/> was last set or cleared, in UTC.</summary>
    DateTime DeathDate { get; set; }

    /// <summary>The equipment of the current rank.</summary>
    List<EquipmenSlotData> EquipmentSlots { get; set; }

    PersonComplexStaticData StaticData { get; set; }

    /// <summary>The player owns the person.</summary>
    bool IsAbailableToPlayer { get; set; }
}
