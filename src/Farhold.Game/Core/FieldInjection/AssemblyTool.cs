using System.Text.Json;
using System.Text.Json.Serialization;

namespace Farhold.Game.Core.FieldInjection;

/// <summary>A developer's helper that edits the references of an assembly definition, a JSON file.</summary>
public static class AssemblyTool
{
    public static List<string> GetReferences(string path) => Read(path).references;

    public static void SetReferences(string path, List<string> refferences)
    {
        var assembly = Read(path);
        assembly.references = refferences;
        File.WriteAllText(path, Json.Write(assembly));
    }

    public static void AddReference(string path, string refference)
    {
        if (GetReferences(path) is var references && !references.Contains(refference))
        {
            SetReferences(path, [.. references, refference]);
        }
    }

    public static void ClearAll(string path) => SetReferences(path, []);

    private static Assembly Read(string path) => Json.Parse<Assembly>(File.ReadAllText(path)) ?? new();

    /// <summary>An assembly definition.</summary>
    public sealed class Assembly
    {
        /// <summary>Names of the assemblies that it refers to.</summary>
        public List<string> references = [];

        /// <summary>The file's other members, written back as they were.</summary>
        [JsonExtensionData]
        public Dictionary<string, JsonElement> Others { get; set; } = [];
    }
}
