namespace Farhold.Game.Sdk.Login;

/// <summary>The service that keeps accounts. Each call is answered in a later frame, by one of its two callbacks.</summary>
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
