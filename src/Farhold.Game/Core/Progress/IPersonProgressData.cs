/*
 * Exposes one person's progress through getters; EquipmentSlots can be null, so check it before
 * reading the list.
 */
namespace Farhold.Game.Core.Progress;

/// <summary>Read-only view of <see cref="PlayerProgressDataModel.PersonProgressData"/>.</summary>
public interface IPersonProgressData
{
    int Id { get; }
    bool IsDeath { get; }
    DateTime DeathDate { get; }
    int Level { get; }
    int Exp { get; }
    int Stars { get; }
    int Rank { get; }
    List<int>? EquipmentSlots { get; }
    bool IsAbailableToPlayer { get; }
}
