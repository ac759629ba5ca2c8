using System.IO;
using System.Security.Cryptography;

/// <summary>Digests and file tools of the hot update.</summary>
public static class ResHelper
{
    const string StreamingFolder = "streamingassets";

    /// <summary>32 upper-case digits; null for no bytes.</summary>
    public static string? GetMemoryMd5(byte[]? bytes) =>
        bytes is null or [] ? null : Convert.ToHexString(MD5.HashData(bytes));

    public static string? GetFileMd5(string path)
    {
        if (!File.Exists(path))
            return null;
        using var file = File.OpenRead(path);
        return Convert.ToHexString(MD5.HashData(file));
    }

    public static void CreatFile(string path, byte[] bytes) => AtomicFile.Write(path, bytes);

    /// <summary>The folder against which the names in a list are resolved.</summary>
    public static string? GetDirName(string? fullPath)
    {
        if (string.IsNullOrEmpty(fullPath))
            return fullPath;
        var end = fullPath.LastIndexOf('/') is >= 0 and var slash ? slash : fullPath.LastIndexOf('\\');
        if (end < 0)
            return null;
        var folder = ToRequestForm(fullPath[..end]);
        return folder.EndsWith(StreamingFolder, StringComparison.OrdinalIgnoreCase)
            ? folder[..^StreamingFolder.Length]
            : folder;
    }

    /// <summary>Everything on a resource server has a lower-case name. The folders of this machine keep theirs.</summary>
    public static string ToRequestForm(string url) =>
        url.StartsWith("http", StringComparison.OrdinalIgnoreCase) ? url.ToLowerInvariant() : url;

    public static bool IsDirectoryWritable(string folder)
    {
        try
        {
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            return true;
        }
        catch (Exception error) when (IsDiskError(error))
        {
            return false;
        }
    }

    /// <summary>Adds the full path of every file below a folder, depth first.</summary>
    public static void GetAllFileNamesInDir(string folder, ref List<string>? names)
    {
        names ??= [];
        foreach (var entry in new DirectoryInfo(folder).EnumerateFileSystemInfos())
        {
            if (entry is DirectoryInfo)
                GetAllFileNamesInDir(entry.FullName, ref names);
            else
                names!.Add(entry.FullName);
        }
    }

    public static bool IsDiskError(Exception error) => error is IOException or UnauthorizedAccessException;
}
