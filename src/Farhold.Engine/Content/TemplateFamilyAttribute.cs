namespace Farhold.Engine.Content;

/// <summary>
/// Registers a <c>static SceneObject Build(string path)</c> for a content folder:
/// each file there with the extension is a template, and the method builds it from that file.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class TemplateFamilyAttribute(string folder, string extension) : Attribute
{
    /// <summary>The start of the family's resource paths, with its final slash.</summary>
    public string Folder => folder;

    public string Extension => extension;
}
