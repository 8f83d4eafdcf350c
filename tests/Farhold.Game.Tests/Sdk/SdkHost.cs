using Farhold.Game.Sdk;

namespace Farhold.Game.Tests.Sdk;

/// <summary>Launches the SDK alone, with no scene and none of the shipped content.</summary>
internal static class SdkHost
{
    /// <param name="files">Content files by path; a null text hides one.</param>
    public static HeadlessHost Launch(params (string Path, string? Text)[] files)
    {
        var content = new Dictionary<string, string?> { ["SDKParamsTest.json"] = "{}" };
        foreach (var (path, text) in files)
        {
            content[path] = text;
        }

        return new HeadlessHost(new HeadlessOptions { Game = typeof(Tovik).Assembly, ContentFiles = content });
    }

    public static (string, string?) Server(string name, string address) =>
        ("SDKParamsTest.json", $$"""{ "Servers": { "{{name}}": "{{address}}" } }""");

    public static T Spawn<T>(T component)
        where T : Component => new SceneObject(typeof(T).Name).Spawn().Add(component);
}
