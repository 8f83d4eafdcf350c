namespace Farhold.Game.Sdk.Login;

/// <summary>The service that keeps accounts. Each call is answered in a later frame, by exactly one of its two callbacks.</summary>
public interface IPlayerBackend
{
    /// <summary>Logs in, creating the account when there is none. The other calls act as this player.</summary>
    void Login(string customId, Action<LoginResult> onSuccess, Action<string> onError);

    void SetDisplayName(string name, Action onSuccess, Action<string> onError);

    void GetProfile(Action<PlayerProfile> onSuccess, Action<string> onError);

    void UpdateUserData(UserDataUpdate update, Action onSuccess, Action<string> onError);

    /// <summary>Answers null when the player has none of the keys.</summary>
    void GetUserData(UserDataQuery query, Action<IReadOnlyDictionary<string, string>?> onSuccess, Action<string> onError);
}

/// <summary>The account that a login reached, and whether the login created it.</summary>
public sealed record LoginResult(string PlayerId, bool IsNewlyCreated);

/// <summary>A player's name, and the country code of each place they were seen in; null where it is unknown.</summary>
public sealed record PlayerProfile(string? DisplayName, IReadOnlyList<string?> Locations);

/// <summary>Entries to store for the logged-in player. Other players can read only public ones.</summary>
public sealed record UserDataUpdate(IReadOnlyDictionary<string, string> Data, bool IsPublic);

/// <summary>The entries of a player to read.</summary>
public sealed record UserDataQuery(string PlayerId, IReadOnlyList<string> Keys);
