namespace Farhold.Engine.Content;

/// <summary>Registers a <c>static SceneObject Build()</c> as the template of a resource path.</summary>
[AttributeUsage(AttributeTargets.Method, AllowMultiple = true)]
public sealed class TemplateAttribute(string path) : Attribute
{
    public string Path => path;
}
