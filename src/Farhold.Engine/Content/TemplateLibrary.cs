/*
 * Turns a resource path into a template, trying the catalog's exact paths first and then its
 * families, whose file must exist in the content store.
 */
using Farhold.Engine.Hosting;

namespace Farhold.Engine.Content;

/// <summary>The game's templates by resource path.</summary>
public sealed class TemplateLibrary
{
    private readonly GameCatalog catalog;
    private readonly ContentStore content;

    internal TemplateLibrary(GameCatalog catalog, ContentStore content)
    {
        this.catalog = catalog;
        this.content = content;
    }

    /// <summary>Null when there is no such template.</summary>
    public Template? Load(string? path)
    {
        if (path is null)
        {
            return null;
        }

        // Without a slash, LastIndexOf gives -1 and the whole path is the name; "a/b" gives "b".
        var name = path[(path.LastIndexOf('/') + 1)..];
        if (catalog.Templates.TryGetValue(path, out var build))
        {
            return new Template(build, name);
        }

        foreach (var (family, buildMember) in catalog.Families)
        {
            // A family lacking the file is passed over, so a later one may still match.
            if (path.StartsWith(family.Folder, StringComparison.Ordinal) && content.FindFile(path, family.Extension) is not null)
            {
                return new Template(() => buildMember(path), name);
            }
        }

        return null;
    }

    /// <summary>
    /// The lookup runs when the posted request does, not at this call.
    /// </summary>
    public ResourceRequest<Template> LoadAsync(string? path) => new(() => Load(path));
}
