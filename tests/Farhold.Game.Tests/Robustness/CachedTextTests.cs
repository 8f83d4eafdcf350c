/*
 * Checks how a launch treats configuration texts found in the data folder. A test launches once,
 * puts a text under Configs, and relaunches, because the texts are read at launch. An unusable
 * text must cost one error line, be moved aside with the suffix .damaged, and leave the game
 * running on the shipped copy; a good one must take effect. The helpers make the bad texts out of
 * the shipped ones, so that each differs only in the fault under test.
 */
using System.Text;
using System.Text.Json.Nodes;
using System.Text.RegularExpressions;
using Farhold.Game.Core.Configuration;
using Farhold.Game.Core.Progress;
using Farhold.Game.House;
using Farhold.Game.Sdk.RemoteConfig;

namespace Farhold.Game.Tests.Robustness;

/// <summary>What the whole game does with configuration texts in the data folder that replace the shipped ones.</summary>
public sealed class CachedTextTests
{
    /// <summary>
    /// Each row holds the file's name, the bad text and words that the error must contain. The rows
    /// go from texts of the wrong shape, through lists without records, to well-formed records with
    /// a value out of range.
    /// </summary>
    public static TheoryData<string, string, string> Refused => new()
    {
        { "rooms.json", """{ "rooms": 5 }""", "does not read as the game's rooms.json" },
        { "persons.json", "[]", "does not read as the game's persons.json" },
        { "chests.json", WithEveryLeafOfTheWrongType("chests.json"), "does not read as the game's chests.json" },
        { "rooms.json", """{ "rooms": [] }""", "has no records in rooms, where the shipped copy has" },
        { "persons.json", """{ "tags": [{ "tag": "a" }] }""", "has no records in persons, where the shipped copy has" },
        { "ConstantsRemote.json", "{}", "has no records in BattleLevelSpawnPoints." },
        { "items.json", "", "is empty" },
        { "items.json", "null", "is damaged (it is not JSON)" },
        { "items.json", WithItemIds(-1), "].resource_id = -1, which no rule can use" },
        { "items.json", WithItemIds(int.MaxValue), "].resource_id = 2147483647, which no rule can use" },
        { "rooms.json", WithEvery("rooms.json", "upgrade_duration_sec", "1e308"), "does not read" },
        { "rooms.json", WithEvery("rooms.json", "upgrade_duration_sec", "2147484"), "].upgrade_duration_sec = 2147484" },
        { "chests.json", WithEvery("chests.json", "chance", "1e308"), "chance" },
        { "shop.json", WithEvery("shop.json", "price_count", "-5"), "].price_count = -5, which no rule can use" },
    };

    [Theory]
    [MemberData(nameof(Refused))]
    public void ACachedTextThatTheGameCannotUseIsSetAsideInOneLineAndTheShippedOneServes(
        string name, string text, string words)
    {
        using var game = GameDriver.Launch();
        // Taken from the launch on shipped texts, as the measure for the state after the refusal.
        var rooms = game.Get<IHouseController>().GetAllRooms().Count;
        var items = Ids(game);
        game.Host.Files.WriteText($"Configs/{name}", text);

        game.Relaunch();

        var error = Assert.Single(game.Host.TakeErrors());
        Assert.StartsWith($"The cached {name} ", error);
        Assert.Contains(words, error);
        Assert.EndsWith("; the shipped copy is used.", error);
        // The refused text is kept word for word under the new name, and the old name is free, so
        // the next launch does not meet it again.
        Assert.Equal(text, game.Host.Files.ReadText($"Configs/{name}.damaged"));
        Assert.False(game.Host.Files.Exists($"Configs/{name}"));
        Assert.Equal(rooms, game.Get<IHouseController>().GetAllRooms().Count);
        Assert.Equal(items, Ids(game));
        Assert.Empty(game.Host.Shell.Messages);
    }

    [Fact]
    public void AbsurdItemIdsNeverReachTheSave()
    {
        using var game = GameDriver.Launch();
        var items = Ids(game);
        game.Host.Files.WriteText("Configs/items.json", WithItemIds(int.MaxValue, int.MinValue, -1));

        game.Relaunch();
        game.Step();
        // The first relaunch meets the bad ids and the step gives the game a frame to act on them;
        // the second loads whatever was saved, which would bring a stray id to light.
        game.Relaunch();

        // One error for two relaunches: the text was set aside the first time.
        Assert.Single(game.Host.TakeErrors());
        Assert.Equal(items, Ids(game));
    }

    [Fact]
    public void AnOversizedCachedTextIsRefusedUnread()
    {
        using var game = GameDriver.Launch();
        // The limit scales with the shipped copy and is counted in UTF-8 bytes, not in characters.
        var limit = OrbRemoteConfigManager.SizeLimitFactor * Encoding.UTF8.GetByteCount(Shipped("rooms.json"));
        Directory.CreateDirectory(game.Host.Files.PathOf("Configs"));
        // The block closes the file before the relaunch, which has to move it.
        using (var file = File.Create(game.Host.Files.PathOf("Configs/rooms.json")))
        {
            // Sets a length of 64 × 1,048,576 = 67,108,864 bytes without writing any content.
            file.SetLength(64L << 20);
        }

        game.Relaunch();

        Assert.Equal(
            $"The cached rooms.json is {64L << 20} bytes, more than the {limit} that it may have, and was set aside as "
            + $"{game.Host.Files.PathOf("Configs/rooms.json.damaged")}; the shipped copy is used.",
            Assert.Single(game.Host.TakeErrors()));
    }

    [Theory]
    [InlineData("a link to a file over the limit", "bytes, more than the")]
    [InlineData("a link to a device", "is a device, not a text")]
    [InlineData("a folder", "is a folder, not a text")]
    public void WhatIsNoPlainTextOfAFewKilobytesIsRefusedUnreadEvenThroughALink(string what, string words)
    {
        using var game = GameDriver.Launch();
        var rooms = game.Get<IHouseController>().GetAllRooms().Count;
        var path = game.Host.Files.PathOf("Configs/rooms.json");
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        switch (what)
        {
            case "a link to a file over the limit":
                using (var file = File.Create(path + ".big"))
                {
                    file.SetLength(64L << 20);
                }

                // The link itself is tiny, so the size that counts must be that of the file it
                // leads to.
                File.CreateSymbolicLink(path, path + ".big");
                break;
            case "a link to a device":
                // This device has no end, so reading it through would never finish; it has to be
                // recognised before it is read.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                Directory.CreateDirectory(path);
                break;
        }

        game.Relaunch();

        var error = Assert.Single(game.Host.TakeErrors());
        Assert.StartsWith("The cached rooms.json ", error);
        Assert.Contains(words, error);
        Assert.EndsWith("; the shipped copy is used.", error);
        // Path.Exists answers for files, folders and links alike, so one check serves all three
        // cases.
        Assert.False(Path.Exists(path));
        Assert.Equal(rooms, game.Get<IHouseController>().GetAllRooms().Count);
    }

    [Fact]
    public void AGoodCachedTextIsUsed()
    {
        using var game = GameDriver.Launch();
        var rooms = JsonNode.Parse(Shipped("rooms.json"))!;
        // A name that the shipped text does not have, in an otherwise unchanged copy, proves which
        // of the two was loaded.
        rooms["rooms"]![0]!["name"] = "##a_cached_name";
        game.Host.Files.WriteText("Configs/rooms.json", rooms.ToJsonString());

        game.Relaunch();

        Assert.Contains(game.Get<IHouseController>().GetAllRooms(), room => room.RoomStaticData.name == "##a_cached_name");
    }

    /// <summary>
    /// Holds every shipped text against itself. A new rule that is too strict for the game's own
    /// data fails here, before it can refuse a good cached copy.
    /// </summary>
    [Fact]
    public void EveryShippedTextPassesItsOwnChecks() => Assert.All(
        ConfigShapes.All,
        shape => Assert.Null(shape.FindFault(Shipped(shape.Name), Shipped(shape.Name))));

    private static string Shipped(string name) => File.ReadAllText(Path.Join(ShippedContent.Folder, "StaticData", name));

    /// <summary>
    /// Replaces the number after every occurrence of the field, so "chance": 0.5 becomes "chance":
    /// 1e308. Only unsigned numbers match; a field that is not found leaves the text as it was, and
    /// the test then fails for want of an error.
    /// </summary>
    private static string WithEvery(string name, string field, string value) =>
        Regex.Replace(Shipped(name), $"\"{field}\": *[0-9.]+", $"\"{field}\": {value}");

    private static string WithItemIds(params int[] ids)
    {
        var root = JsonNode.Parse(Shipped("items.json"))!;
        var items = root["items"]!.AsArray();
        foreach (var id in ids)
        {
            // A node can have only one parent, so the record is cloned before it is added again.
            // Everything but the id stays valid, which leaves the id as the one thing to refuse.
            var item = items[1]!.DeepClone();
            item["resource_id"] = id;
            items.Add(item);
        }

        return root.ToJsonString();
    }

    private static string WithEveryLeafOfTheWrongType(string name)
    {
        // Keeps objects and arrays as they are and swaps only the leaves: strings become 5, and
        // numbers, booleans and nulls become "x". The refusal must then come from the types of the
        // values and not from a missing field.
        static JsonNode? Spoil(JsonNode? node) => node switch
        {
            JsonObject record => new JsonObject(record.Select(pair => KeyValuePair.Create(pair.Key, Spoil(pair.Value)))),
            JsonArray list => new JsonArray([.. list.Select(Spoil)]),
            JsonValue value when value.GetValueKind() == System.Text.Json.JsonValueKind.String => 5,
            _ => "x",
        };

        return Spoil(JsonNode.Parse(Shipped(name)))!.ToJsonString();
    }

    // The items that the save holds a record of.
    private static List<int> Ids(GameDriver game) =>
        [.. game.Get<IPPInventoryDataManager>().GetAllItems().Select(item => item.Id).Order()];
}
