namespace Vornal.Engine;

/// <summary>Asset paths are separated by "/", have no extension and ignore case.</summary>
static class AssetPath
{
    public static string LastSegment(string path) => path[(path.LastIndexOf('/') + 1)..];

    public static bool IsBelow(string path, string folder) =>
        path.StartsWith(folder.TrimEnd('/') + "/", StringComparison.OrdinalIgnoreCase);
}
