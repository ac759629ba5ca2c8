using System.IO;
using System.Net.Http;
using System.Text;

namespace Utils.Common;

public static partial class BaseUtil
{
    const string FileScheme = "file://";

    /// <summary>The writable folder. Like the two below it has forward slashes and ends in one.</summary>
    public static string SPersistent => AsFolder(Host.Current.PersistentFolder);

    /// <summary>The read-only files that are read as they are.</summary>
    public static string SStreaming => SData + "StreamingAssets/";

    /// <summary>Everything installed with the application.</summary>
    public static string SData => AsFolder(Host.Current.ContentFolder);

    /// <summary>The address that a path is read from; a path that names no file counts from <see cref="SStreaming"/>.</summary>
    public static string GetReadPath(string SPath)
    {
        var path = SPath.Replace('\\', '/');
        if (path.Contains("://") || IsUnder(path, SStreaming))
            return path;
        return File.Exists(path) ? FileScheme + path : SStreaming + path;
    }

    /// <summary>Where a path is written: an installed file goes to the same place below <see cref="SPersistent"/>.</summary>
    public static string GetWritePath(string SPath)
    {
        var path = SPath.Replace('\\', '/');
        if (IsUnder(path, SStreaming))
            return SPersistent + path[SStreaming.Length..];
        return Path.IsPathRooted(path) ? path : SPersistent + path;
    }

    /// <summary>Blocks until the file is read. An empty file counts as missing, and a local one is deleted.</summary>
    public static byte[]? ReadBytes(string SPath)
    {
        var address = GetReadPath(SPath);
        return CheckRead(address, Fetch(address));
    }

    public static MemoryStream? ReadStream(string SPath) => ReadBytes(SPath) is { } bytes ? new(bytes) : null;

    public static string? ReadString(string SPath, Encoding? Enc = null) => GetString(ReadBytes(SPath), Enc);

    public static string[] ReadArray(
        string SPath,
        Encoding? Enc = null,
        string SLineNode = LineBreak,
        StringSplitOptions Option = StringSplitOptions.None
    ) => ToArray(ReadString(SPath, Enc), SLineNode, Option);

    public static string[][] ReadTable(
        string SPath,
        Encoding? Enc = null,
        string SLineNode = LineBreak,
        string STabNode = Tab
    ) => ToTable(ReadString(SPath, Enc), SLineNode, STabNode);

    /// <summary>Deletes the file behind a "file://" address, and tells whether there was one.</summary>
    public static bool DeleteFile(string SPath)
    {
        if (!IsUnder(SPath, FileScheme) || !File.Exists(SPath[FileScheme.Length..]))
            return false;
        File.Delete(SPath[FileScheme.Length..]);
        return true;
    }

    public static bool Write(string SPath, byte[]? Bytes)
    {
        if (Bytes is null or [])
            return Refuse($"Cannot save broken data to file: [{SPath}], Use DeleteFile to instead");
        if (SPath.Contains("://"))
            return Refuse($"Cannot save file to web or streaming: [{SPath}]");

        var path = GetWritePath(SPath);
        Directory.CreateDirectory(path[..(path.LastIndexOf('/') + 1)]);
        File.WriteAllBytes(path, Bytes);
        return true;
    }

    public static bool Write(string SPath, MemoryStream? Ms) => Write(SPath, Ms?.ToArray());

    public static bool Write(string SPath, string SData, Encoding? Enc = null) => Write(SPath, ToBytes(SData, Enc));

    public static bool Write(string SPath, string[] DataArray, Encoding? Enc = null, string SLineNode = LineBreak) =>
        Write(SPath, GetString(DataArray, SLineNode), Enc);

    public static bool Write(
        string SPath,
        string[][] DataTable,
        Encoding? Enc = null,
        string SLineNode = LineBreak,
        string STabNode = Tab
    ) => Write(SPath, GetString(DataTable, SLineNode, STabNode), Enc);

    /// <summary>The bytes at a read address, or null when they cannot be had.</summary>
    internal static byte[]? Fetch(string address)
    {
        try
        {
            if (!IsUnder(address, "http://") && !IsUnder(address, "https://"))
                return File.ReadAllBytes(IsUnder(address, FileScheme) ? address[FileScheme.Length..] : address);
            using var client = new HttpClient();
            return client.GetByteArrayAsync(address).GetAwaiter().GetResult();
        }
        catch (Exception failure)
            when (failure
                    is IOException
                        or UnauthorizedAccessException
                        or HttpRequestException
                        or OperationCanceledException
            )
        {
            return null;
        }
    }

    internal static byte[]? CheckRead(string address, byte[]? bytes)
    {
        if (bytes is { Length: > 0 })
            return bytes;
        // Only a file that was read and found empty is broken; one that could not be opened may be whole.
        if (bytes != null && DeleteFile(address))
            Runtime.Current.Log(LogLevel.Info, $"Deleted broken file: [{address}]");
        Runtime.Current.Log(LogLevel.Error, $"File Not Found: [{address}] !");
        return null;
    }

    static bool Refuse(string reason)
    {
        Runtime.Current.Log(LogLevel.Error, reason);
        return false;
    }

    static bool IsUnder(string path, string prefix) => path.StartsWith(prefix, StringComparison.Ordinal);

    static string AsFolder(string path) => path.Replace('\\', '/').TrimEnd('/') + "/";
}
