namespace Farhold.Game.Sdk.Login;

/// <summary>Entries to store for the logged-in player. Other players can read only public ones.</summary>
public sealed record UserDataUpdate(IReadOnlyDictionary<string, string> Data, bool IsPublic);
