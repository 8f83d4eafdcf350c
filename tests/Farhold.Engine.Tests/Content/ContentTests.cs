/*
 * Checks how content is found by name, how templates are built from it and how JSON becomes
 * objects, including JSON parsed ahead on another thread. The host serves one small crate file and
 * takes this test assembly as its game, which is how BuildCrate is found as the builder for the
 * Crates family.
 */
using System.Text.Json;

namespace Farhold.Engine.Tests.Content;

public sealed class ContentTests : IDisposable
{
    private readonly HeadlessHost host = new(new()
    {
        Game = typeof(ContentTests).Assembly,
        ContentFiles = new Dictionary<string, string?> { ["Crates/small.json"] = "{}" },
    });

    public void Dispose() => host.Dispose();

    [Fact]
    public void ANameCannotLeaveTheContentFolder()
    {
        var secret = Path.Join(host.DataFolder, "secret");
        File.WriteAllText(secret + ".json", "{}");

        Assert.Equal("{}", App.Content.LoadText("Crates/small"));
        // The secret file exists, so null here means the name was refused. A path with dots is
        // refused even when it leads back inside the folder.
        Assert.All([secret, "../data/secret", "Crates/../Crates/small", "/Crates/small", "", null],
            name => Assert.Null(App.Content.LoadText(name)));
    }

    [Fact]
    public void AFamilyHasATemplateForEachFileAndLoadsInALaterFrame()
    {
        var (present, missing) = (App.Templates.LoadAsync("Crates/small"), App.Templates.LoadAsync("Crates/huge"));
        Assert.False(present.IsDone || missing.IsDone);
        host.Step();

        Assert.True(missing is { IsDone: true, Resource: null });
        // The instance is named after the last part of its path, not "Crate" as built, and the
        // builder gets the path without its extension.
        Assert.True(present.Resource!.Instantiate() is { Name: "small", Tag: "Crates/small", ActiveInHierarchy: true });
    }

    [Fact]
    public void JsonFillsFieldsByExactNameAndLeavesTheRest()
    {
        var row = Json.Parse<Row>("""{"count": 3, "Name": "wrong case", "unknown": [1], "at": {"x": 1, "y": 2}}""")!;

        Assert.Equal((3, "unnamed", new Vector2(1, 2)), (row.count, row.name, row.at));
        Assert.All(["", "<html>", "null", "[]"], text => Assert.False(Json.TryParse<Row>(text, out _)));
    }

    [Fact]
    public async Task ATextReadAheadIsHandedOutOnceAndOnlyForTheSameTextAndShape()
    {
        const string text = """{"count": 7}""";
        // ParseAhead only returns the work; running it makes the object that a later Parse may
        // take.
        await Task.Run(Json.ParseAhead<Worked>(text));
        await Task.Run(Json.ParseAhead<Worked>("not JSON"));
        var made = Worked.Made;

        Assert.Equal(7, Json.Parse<Row>(text)!.count);
        Assert.Equal(made + 1, Json.Parse<Worked>("""{"count": 7 }""")!.order);
        // Gets the object read ahead, as Made hasn't moved past made + 1. Neither the other type
        // nor the text with one more space used it up.
        Assert.Equal((7, made), (Json.Parse<Worked>(text)!.count, Worked.Made - 1));
        Assert.Equal(made + 2, Json.Parse<Worked>(text)!.order);
        Assert.False(Json.TryParse<Worked>("not JSON", out _));

        // This work is never run, so Parse doesn't wait for it and makes its own object.
        _ = Json.ParseAhead<Worked>(text);
        Assert.Equal(made + 3, Json.Parse<Worked>(text)!.order);
        await Task.Run(Json.ParseAhead<Worked>(text));
        // The forgotten object was number made + 4, so the next parse makes made + 5.
        Assert.Equal(1, Json.ForgetParsedAhead());
        Assert.Equal(made + 5, Json.Parse<Worked>(text)!.order);
    }

    [TemplateFamily("Crates/", ".json")]
    private static SceneObject BuildCrate(string path) => new("Crate") { Tag = path };

    private sealed class Row
    {
        public int count = 1;
        public string name = "unnamed";
        public Vector2 at = Vector2.Zero;
    }

    private sealed class Worked
    {
        private static int made;

        /// <summary>
        /// Numbers each instance, which shows whether Parse made a new one. The increment is atomic
        /// because reading ahead runs on pool threads.
        /// </summary>
        public readonly int order = Interlocked.Increment(ref made);
        public int count = -1;

        public static int Made => made;
    }
}
