namespace Farhold.Game.Framework.Links;

/// <summary>Addresses of local files.</summary>
public static class UrlHelper
{
    public static string GenerateLocalUrl(string path) => "file://" + path;
}
