namespace Farhold.Game.Sdk.Login;

/// <summary>The entries of a player to read.</summary>
public sealed record UserDataQuery(string PlayerId, IReadOnlyList<string> Keys);
