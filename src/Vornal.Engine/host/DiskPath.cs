using System.IO;

namespace Vornal.Engine;

/// <summary>Lets content be named in any case, also on a disk that tells cases apart.</summary>
public static class DiskPath
{
    /// <summary>The path as the disk spells it; unchanged where it exists as it is, or not at all.</summary>
    public static string Respell(string path)
    {
        if (Path.Exists(path) || Path.GetDirectoryName(path) is not { Length: > 0 } parent)
            return path;
        var (folder, name) = (Respell(parent), Path.GetFileName(path));
        if (!Directory.Exists(folder))
            return path;
        return Directory
                .EnumerateFileSystemEntries(folder)
                .FirstOrDefault(entry => Path.GetFileName(entry).Equals(name, StringComparison.OrdinalIgnoreCase))
            ?? path;
    }
}
