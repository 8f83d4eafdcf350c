namespace Farhold.Game.Battle.Engine.Tacts;

/// <summary>The player's request for the ultimate of the unit with this battle id.</summary>
public readonly record struct ExternalTactDataModifier(int UnitApplyAbilityUltimateId);
