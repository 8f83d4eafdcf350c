namespace Farhold.Engine.Content;

/// <summary>The built-in resources. A resource path is a file's path below a content folder, without its extension.</summary>
/// <param name="folders">Searched in order, so an earlier folder overrides a later one.</param>
/// <param name="hiddenFiles">Files, with their extensions, that count as missing.</param>
public sealed class ContentStore(IReadOnlyList<string> folders, IReadOnlySet<string>? hiddenFiles = null)
{
    /// <summary>The file that holds the resource, trying the extensions in order; null when there is none.</summary>
    public string? FindFile(string? path, params ReadOnlySpan<string> extensions)
    {
        if (!StaysInside(path))
        {
            return null;
        }

        foreach (var folder in folders)
        {
            foreach (var extension in extensions)
            {
                var file = Path.Join(folder, path + extension);
                if (hiddenFiles?.Contains(path + extension) != true && File.Exists(file))
                {
                    return file;
                }
            }
        }

        return null;
    }

    public bool HasFolder(string? path) => StaysInside(path) && folders.Any(root => Directory.Exists(Path.Join(root, path)));

    public string? LoadText(string? path) => FindFile(path, ".json", ".txt") is { } file ? File.ReadAllText(file) : null;

    /// <summary>
    /// Null when the resource is missing; throws <see cref="System.Text.Json.JsonException"/> when it is malformed.
    /// </summary>
    public T? LoadJson<T>(string? path)
        where T : class => LoadText(path) is { } text ? Json.Parse<T>(text) : null;

    /// <summary>The sorted resource paths of the files with that extension that lie directly in a folder.</summary>
    public IReadOnlyList<string> List(string folder, string extension)
    {
        if (!StaysInside(folder))
        {
            return [];
        }

        return [.. folders.Select(root => Path.Join(root, folder))
            .Where(Directory.Exists)
            .SelectMany(directory => Directory.EnumerateFiles(directory, "*" + extension))
            .Select(file => $"{folder.TrimEnd('/')}/{Path.GetFileName(file)[..^extension.Length]}")
            .Where(path => hiddenFiles?.Contains(path + extension) != true)
            .Distinct()
            .Order(StringComparer.Ordinal)];
    }

    // Names arrive in downloadable configuration, and must not reach files outside the content folders.
    private static bool StaysInside(string? path) =>
        !string.IsNullOrEmpty(path) && path[0] != '/' && !path.Contains("..") && path.AsSpan().IndexOfAny('\\', ':', '\0') < 0;
}
