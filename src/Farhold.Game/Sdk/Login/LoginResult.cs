namespace Farhold.Game.Sdk.Login;

/// <summary>The account that a login reached, and whether the login created it.</summary>
public sealed record LoginResult(string PlayerId, bool IsNewlyCreated);
