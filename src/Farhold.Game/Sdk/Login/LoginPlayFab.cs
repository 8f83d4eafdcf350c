using System.Diagnostics.CodeAnalysis;
using System.Globalization;
using System.Reflection;
using Farhold.Game.Core.Managers;

namespace Farhold.Game.Sdk.Login;

/// <summary>Logs the player in anonymously by the device's id, fetches the profile, and stores records as user data.</summary>
public sealed class LoginPlayFab(IPlayerBackend backend) : AbstractManager
{
    /// <summary>Raised when the profile has arrived, before <see cref="OnAutorized"/>.</summary>
    public event Action<(string? DisplayName, string? Location)>? OnUserInfo;

    public event Action? OnAutorized;

    /// <summary>Marks a record that is stored as user data, one entry for each public field.</summary>
    public interface IRequestInfo;

    public bool IsAutorized { get; private set; }

    public string? DisplayName { get; private set; }

    /// <summary>The two-letter code of the player's country, when the backend knows it.</summary>
    public string? Location { get; private set; }

    /// <summary>The backend's id of the player.</summary>
    public string? myPID { get; private set; }

    public static UserDataUpdate SetDataRequest(IRequestInfo info) => new(
        FieldsOf(info.GetType()).ToDictionary(
            field => field.Key,
            field => Convert.ToString(field.Value.GetValue(info), CultureInfo.InvariantCulture) ?? ""),
        IsPublic: true);

    public static UserDataQuery GetDataRequest<T>(string playfabId)
        where T : IRequestInfo => new(playfabId, [.. FieldsOf(typeof(T)).Keys]);

    /// <summary>Stores the record for the player; nobody hears whether that worked.</summary>
    public void SetDataInfo<T>(T info)
        where T : IRequestInfo => backend.UpdateUserData(SetDataRequest(info), () => { }, _ => { });

    /// <summary>Reads a player's record. The callback gets null when there is none or the request fails.</summary>
    public void GetDataInfo<T>(string playfabId, Action<T?> callback)
        where T : class, IRequestInfo, new() =>
        backend.GetUserData(
            GetDataRequest<T>(playfabId), data => callback(data is null ? null : Fill<T>(data)), _ => callback(null));

    protected override void OnInit()
    {
    }

    protected override void OnStarted()
    {
        if (!IsAutorized)
        {
            backend.Login(App.Device.Id, OnLoggedIn, App.Log.Error);
        }
    }

    [UnconditionalSuppressMessage("Trimming", "IL2070", Justification = Trimming.OwnTypes)]
    private static Dictionary<string, FieldInfo> FieldsOf(Type type) =>
        type.GetFields(BindingFlags.Public | BindingFlags.Instance).ToDictionary(field => $"{type.Name} - {field.Name}");

    private static T Fill<T>(IReadOnlyDictionary<string, string> data)
        where T : class, new()
    {
        var record = new T();
        foreach (var (key, field) in FieldsOf(typeof(T)))
        {
            try
            {
                if (data.TryGetValue(key, out var text))
                {
                    field.SetValue(record, Convert.ChangeType(text, field.FieldType, CultureInfo.InvariantCulture));
                }
            }
            catch (Exception exception) when (exception is FormatException or OverflowException or InvalidCastException)
            {
                App.Log.Warning($"The user data \"{key}\" is no {field.FieldType.Name}; keeping the default.");
            }
        }

        return record;
    }

    private static string RandomDigits(int count) =>
        string.Concat(Enumerable.Range(0, count).Select(_ => App.Random.Range(0, 10)));

    private void OnLoggedIn(LoginResult result)
    {
        IsAutorized = true;
        myPID = result.PlayerId;
        if (!result.IsNewlyCreated)
        {
            FetchProfile();
            return;
        }

        // A refused name gets one more try; the game goes on without a name after that.
        var name = $"Player#{RandomDigits(6)}";
        backend.SetDisplayName(
            name, FetchProfile, _ => backend.SetDisplayName($"{name}${RandomDigits(3)}", FetchProfile, _ => FetchProfile()));
    }

    private void FetchProfile() => backend.GetProfile(OnProfile, App.Log.Error);

    private void OnProfile(PlayerProfile profile)
    {
        DisplayName = profile.DisplayName;
        if (profile.Locations is [var first, ..])
        {
            Location = first;
        }

        OnUserInfo?.Invoke((DisplayName, Location));
        OnAutorized?.Invoke();
    }

    /// <summary>What other players may see of a player.</summary>
    public sealed class UserShortInfo : IRequestInfo
    {
        /// <summary>The player's id.</summary>
        public string? uid;

        /// <summary>The display name.</summary>
        public string? name;

        /// <summary>The address of the avatar.</summary>
        public string? ava_link;

        /// <summary>The last login, in Unix seconds.</summary>
        public long last_login_ts;

        /// <summary>The player's level.</summary>
        public int level;

        /// <summary>The player's prestige.</summary>
        public int prestige;
    }
}
