/*
 * Answers account requests from a JSON file, which is read anew for each request and rewritten
 * whole by those that change something. Public calls go through Answer, whose routine waits a
 * frame, runs the handler on the accounts and then calls one of the two callbacks; Change wraps it
 * for edits to the logged-in player. Login has to succeed first: it sets the playerId that Me
 * looks up, and until then the other calls end in onError.
 */
namespace Farhold.Game.Sdk.Login;

/// <summary>A backend that keeps its accounts in a file in the data folder.</summary>
public sealed class LocalPlayerBackend : Component, IPlayerBackend
{
    public const string FileName = "accounts.json";

    private string? playerId;

    public void Login(string customId, Action<LoginResult> onSuccess, Action<string> onError) => Answer(accounts =>
    {
        var account = accounts.Find(known => known.CustomId == customId);
        var isNew = account is null;
        if (account is null)
        {
            // The count is taken before the new account is added, so the first id is
            // 0000000000000001 and the tenth ends in A. Ids stay unique only while accounts are
            // never removed from the list.
            accounts.Add(account = new Account { CustomId = customId, PlayerId = $"{accounts.Count + 1:X16}" });
            Write(accounts);
        }

        playerId = account.PlayerId;
        return new LoginResult(playerId, isNew);
    }, onSuccess, onError);

    public void SetDisplayName(string name, Action onSuccess, Action<string> onError) => Change((me, accounts) =>
    {
        // Players may set their own name again. The comparison is case-sensitive, so "Ann" and
        // "ann" can coexist.
        if (accounts.Exists(other => other != me && other.DisplayName == name))
        {
            throw new RefusedException("The display name is taken");
        }

        me.DisplayName = name;
    }, onSuccess, onError);

    public void GetProfile(Action<PlayerProfile> onSuccess, Action<string> onError) =>
        Answer(accounts => new PlayerProfile(Me(accounts).DisplayName, Locations: []), onSuccess, onError);

    public void UpdateUserData(UserDataUpdate update, Action onSuccess, Action<string> onError) => Change((me, _) =>
    {
        foreach (var (key, value) in update.Data)
        {
            // Replaces the entry together with its visibility; keys that the update doesn't name
            // keep theirs.
            me.Data[key] = new Entry(value, update.IsPublic);
        }
    }, onSuccess, onError);

    public void GetUserData(
        UserDataQuery query, Action<IReadOnlyDictionary<string, string>?> onSuccess, Action<string> onError) =>
        Answer(accounts => Read(accounts, query), onSuccess, onError);

    private static List<Account> ReadAccounts()
    {
        if (!App.Files.Exists(FileName))
        {
            return [];
        }

        // A single account that is not whole sets the entire file aside, not just that account.
        if (Json.TryParse<List<Account>>(App.Files.ReadText(FileName), out var accounts) && accounts.TrueForAll(IsWhole))
        {
            return accounts;
        }

        App.Log.Warning($"The accounts are damaged and were set aside as {App.Files.SetAside(FileName)}");
        return [];
    }

    // JSON's null can stand where an account or one of its parts belongs, and the reader takes it as it stands.
    private static bool IsWhole(Account? account) =>
        account is { CustomId: not null, PlayerId: not null, Data: not null }
        && account.Data.Values.All(entry => entry is { Value: not null });

    private static void Write(List<Account> accounts) => App.Files.WriteText(FileName, Json.Write(accounts), flush: false);

    private static IEnumerator<Wait> AnswerLater<T>(Func<List<Account>, T> handle, Action<T> onSuccess, Action<string> onError)
    {
        yield return Wait.Frame;
        T result;
        try
        {
            result = handle(ReadAccounts());
        }
        catch (Exception exception) when (exception is RefusedException or IOException or UnauthorizedAccessException)
        {
            onError(exception.Message);
            yield break;
        }

        // Stands outside the try, so that an exception thrown by the caller's own callback isn't
        // answered with onError as well.
        onSuccess(result);
    }

    private void Answer<T>(Func<List<Account>, T> handle, Action<T> onSuccess, Action<string> onError) =>
        StartRoutine(AnswerLater(handle, onSuccess, onError));

    private void Change(Action<Account, List<Account>> change, Action onSuccess, Action<string> onError) => Answer(accounts =>
    {
        change(Me(accounts), accounts);
        // Reached only when the change didn't throw, so a refused change leaves the file as it
        // was.
        Write(accounts);
        return accounts;
    }, _ => onSuccess(), onError);

    private Account Me(List<Account> accounts) =>
        accounts.Find(account => account.PlayerId == playerId) ?? throw new RefusedException("Not logged in");

    private Dictionary<string, string>? Read(List<Account> accounts, UserDataQuery query)
    {
        var me = Me(accounts);
        var owner = accounts.Find(account => account.PlayerId == query.PlayerId) ?? throw new RefusedException("No such player");
        // Both accounts come from the same list, so comparing references tells whether players
        // read their own data. Asked for two keys of another player, one of them private, it
        // returns just the public one.
        var found = owner.Data
            .Where(entry => query.Keys.Contains(entry.Key) && (entry.Value.IsPublic || owner == me))
            .ToDictionary(entry => entry.Key, entry => entry.Value.Value);
        return found.Count > 0 ? found : null;
    }

    private sealed class Account
    {
        public string CustomId { get; init; } = "";

        public string PlayerId { get; init; } = "";

        public string? DisplayName { get; set; }

        public Dictionary<string, Entry> Data { get; init; } = [];
    }

    private sealed record Entry(string Value, bool IsPublic);

    private sealed class RefusedException(string message) : Exception(message);
}
