namespace Farhold.Game.Sdk.Login;

/// <summary>A player's name, and the country code of each place they were seen in; null where it is unknown.</summary>
public sealed record PlayerProfile(string? DisplayName, IReadOnlyList<string?> Locations);
