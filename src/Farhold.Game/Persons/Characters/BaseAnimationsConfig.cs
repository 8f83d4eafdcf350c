namespace Farhold.Game.Persons.Characters;

/// <summary>The names of the clips that every character has.</summary>
/// <param name="Idle">Standing about outside battle.</param>
/// <param name="IdelBattle">Standing ready in battle; it also follows an ability and a victory.</param>
/// <param name="Walk">Walking.</param>
/// <param name="Run">Running.</param>
/// <param name="Death">Falling and staying down.</param>
/// <param name="Charge">The dash before a charging ability.</param>
public readonly record struct BaseAnimationsConfig(
    string Idle, string IdelBattle, string Walk, string Run, string Death, string Charge)
{
    /// <summary>The names that the shared skeletons use.</summary>
    public static readonly BaseAnimationsConfig Standard = new("Idle", "IdleWeapon", "Walk", "Run", "Death", "Charge");
}
