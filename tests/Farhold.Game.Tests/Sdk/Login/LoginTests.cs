/*
 * Checks login, account names and stored player records against LocalPlayerBackend, which keeps
 * its accounts in a file. LogIn spawns the backend and a login on top of it, then steps the host
 * until authorization is announced. Tests relaunch the host or edit the accounts file between
 * logins to see what is found again. Answers arrive on later steps, not within the call.
 */
using Farhold.Game.Sdk.Analytics;
using Farhold.Game.Sdk.Login;
using UserShortInfo = Farhold.Game.Sdk.Login.LoginPlayFab.UserShortInfo;

namespace Farhold.Game.Tests.Sdk.Login;

public sealed class LoginTests
{
    [Fact]
    public void The_first_login_names_the_account_and_later_ones_find_it()
    {
        using var host = SdkHost.Launch();
        var first = LogIn(host);
        Assert.Matches(@"^Player#\d{6}$", first.DisplayName);

        host.Relaunch();
        // A new seed would draw other digits if a name were made again, so equal names show that
        // the stored account was found.
        App.Random.Reseed(77);
        var second = LogIn(host);
        Assert.Equal((first.myPID, first.DisplayName), (second.myPID, second.DisplayName));
    }

    [Fact]
    public void A_taken_name_gets_a_suffix()
    {
        using var host = SdkHost.Launch();
        var first = LogIn(host);
        var accounts = host.Files.ReadText(LocalPlayerBackend.FileName);
        // The stored account now belongs to another device. This device finds none of its own, but
        // the name is still in use.
        host.Files.WriteText(LocalPlayerBackend.FileName, accounts.Replace(App.Device.Id, "other"));

        // The same seed draws the same digits again.
        host.Relaunch();
        Assert.Matches($@"^{first.DisplayName}\$\d{{3}}$", LogIn(host).DisplayName);
    }

    [Fact]
    public void A_failed_login_is_logged_and_the_game_goes_on()
    {
        using var host = SdkHost.Launch();
        // Reading the id before writes start to fail keeps it out of the test, so the single error
        // expected below is about the accounts file.
        _ = App.Device.Id;
        host.Files.FailWrites = true;
        // The LogIn helper cannot be used here, because it waits for an authorization that does
        // not come.
        var login = SdkHost.Spawn(new LoginPlayFab(SdkHost.Spawn(new LocalPlayerBackend())));
        host.Step(10);
        Assert.False(login.IsAutorized);
        Assert.Contains(LocalPlayerBackend.FileName, Assert.Single(host.TakeErrors()));
    }

    /// <summary>
    /// Each text is valid JSON of an unusable shape: an object in place of the list, a null
    /// account, a null id, null data, or a null value within the data.
    /// </summary>
    [Theory]
    [InlineData("{ \"accounts\": 1 }")]
    [InlineData("[null]")]
    [InlineData("[{ \"CustomId\": null, \"PlayerId\": \"1\" }]")]
    [InlineData("[{ \"CustomId\": \"x\", \"PlayerId\": \"1\", \"Data\": null }]")]
    [InlineData("[{ \"CustomId\": \"x\", \"PlayerId\": \"1\", \"Data\": { \"k\": null } }]")]
    public void Unreadable_accounts_are_set_aside_in_one_line_and_the_login_completes(string accounts)
    {
        using var host = SdkHost.Launch();
        host.Files.WriteText(LocalPlayerBackend.FileName, accounts);

        Assert.Matches(@"^Player#\d{6}$", LogIn(host).DisplayName);
        // The unusable text is kept unchanged under a second name, so nothing in it is lost when a
        // new account is made.
        Assert.Equal(accounts, host.Files.ReadText(LocalPlayerBackend.FileName + ".damaged"));
        Assert.Single(host.LogEntries, entry => entry.Message.Contains(LocalPlayerBackend.FileName));
    }

    [Fact]
    public void A_record_is_read_back_field_by_field()
    {
        using var host = SdkHost.Launch();
        var login = LogIn(host);
        var answers = new List<UserShortInfo?>();
        login.GetDataInfo<UserShortInfo>(login.myPID!, answers.Add);
        login.GetDataInfo<UserShortInfo>("nobody", answers.Add);
        login.SetDataInfo(new UserShortInfo { name = "Vega", level = 7, prestige = 2 });
        // A record is stored as one entry per field, keyed by type and field name. This overwrites
        // only prestige, with text that is not a number.
        App.Scenes.FindFirst<LocalPlayerBackend>()!.UpdateUserData(
            new(new Dictionary<string, string> { ["UserShortInfo - prestige"] = "many" }, IsPublic: true),
            () => { },
            Assert.Fail);
        login.GetDataInfo<UserShortInfo>(login.myPID!, answers.Add);
        // No answer may arrive inside the call itself; the callbacks run only once the host steps.
        Assert.Empty(answers);

        host.Step(2);
        // The first read was asked for before anything was stored and the second names an unknown
        // player, so both give null. In the third, name and level are read, while prestige "many"
        // falls back to 0 and does not spoil the rest.
        Assert.Equal(
            [null, null, "Vega 7 0"],
            answers.Select(info => info is null ? null : $"{info.name} {info.level} {info.prestige}"));
    }

    [Fact]
    public void A_saved_country_needs_no_login()
    {
        using var host = SdkHost.Launch();
        // No login is spawned in this test, so the country has to come back after the relaunch
        // from what was saved locally.
        SetStatLocationByPlayfabHandle.SetStatLocation("DE");
        host.Step();
        host.Relaunch();
        new SetStatLocationByPlayfabHandle().Init();
        Assert.Equal("DE", new AnalyticBuilder("probe").UpdateDict()["country"]);
    }

    private static LoginPlayFab LogIn(HeadlessHost host)
    {
        var login = SdkHost.Spawn(new LoginPlayFab(SdkHost.Spawn(new LocalPlayerBackend())));
        var isDone = false;
        // Subscribing after the spawn is early enough, because the login completes only while the
        // host steps.
        login.OnAutorized += () => isDone = true;
        host.StepUntil(() => isDone);
        return login;
    }
}
