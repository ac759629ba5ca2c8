using System.IO;
using System.Text;

// What the client records of its installed files, and the upkeep of those records.
public partial class ResListMgr
{
    List<ABFileInfo> _unusedFileList = [];

    public static string WrappToBuiltInPath(string shortPath) => PathUtil.streamingAssetsPath + shortPath;

    public static string WrappToHotFixPath(string shortPath) => PathUtil.persistentDataPath + shortPath;

    public static string GetLocalVersionFilePath() => WrappToHotFixPath(UpdateFiles.LocalVersion);

    public static string GetLocalResListFilePath() => WrappToHotFixPath(UpdateFiles.LocalList);

    public static string GetLocalBuiltInResListFilePath() => WrappToHotFixPath(UpdateFiles.BuiltInList);

    public static string GetBuiltInResListFilePath() => WrappToBuiltInPath(UpdateFiles.BuiltInList);

    public static ResourceList? ReadResListFile2Dic(string path) =>
        ReadText(path) is { } text ? ResourceList.Parse(text) : null;

    public static ResourceList? GetLocalResourcesInfo() => ReadResListFile2Dic(GetLocalResListFilePath());

    public static ResourceList? GetRemoteResourcesInfo(string path) => ReadResListFile2Dic(path);

    public static string? GetLocalResVersion() => ReadText(GetLocalVersionFilePath());

    public static List<ABFileInfo> GetDownloadList(ResourceList? local, ResourceList remote) =>
        [.. remote.Values.Where(entry => local?.GetValueOrDefault(entry.Name)?.ToString() != entry.ToString())];

    /// <summary>An empty remote list makes nothing obsolete.</summary>
    public static List<ABFileInfo> GetUnusedList(ResourceList? local, ResourceList remote) =>
        local == null || remote.Count == 0 ? [] : [.. local.Values.Where(entry => !remote.ContainsKey(entry.Name))];

    /// <summary>Records one installed file.</summary>
    public void UpdateLocalResList(ABFileInfo file)
    {
        var (began, started) = (Runtime.Time.GetUtcNow(), Runtime.Time.GetTimestamp());
        ChangeLocalList([file], (list, entry) => list.Put(entry));
        var elapsed = (Runtime.Time.GetUtcNow() - began).TotalMilliseconds;
        Debuger.LogWarning(
            "UpdateLocalResList one file cost:{0} ms, StopWatch:{1}",
            elapsed,
            (long)Runtime.Time.GetElapsedTime(started).TotalMilliseconds
        );
    }

    void Reset() => _unusedFileList = [];

    void SaveSuccessFileList() =>
        ChangeLocalList(ResDownloadMgr.Instance.GetSuccessFiles().Values, (list, entry) => list.Put(entry));

    void RemoveUnusedInLocalResList() => ChangeLocalList(_unusedFileList, (list, entry) => list.Remove(entry.Name));

    void DeleteUnusedFile()
    {
        foreach (var entry in _unusedFileList)
        {
            if (UpdateFiles.PathOf(PathUtil.persistentDataPath, entry.Name) is { } path)
                Delete(path);
        }
    }

    void UpdateLocalVersionFile() => Save(GetLocalVersionFilePath(), _remoteVer);

    void DummpResDownFailureInfo(List<ABFileInfo> failureFiles, string fileName) =>
        Save(
            WrappToHotFixPath(fileName),
            Timestamp + "\n" + string.Concat(failureFiles.Select(file => $"{file} {file.LastDownloadErr}\n"))
        );

    /// <summary>A newly installed application brings files of its own, and must not be told to update once more.</summary>
    void ForgetEarlierApplication()
    {
        var path = WrappToHotFixPath(UpdateFiles.ApplicationVersion);
        var version = Host.Current.Device.ApplicationVersion;
        if (ReadText(path) == version)
            return;
        Delete(GetLocalVersionFilePath());
        Delete(GetLocalBuiltInResListFilePath());
        Save(path, version);
    }

    /// <summary>Makes the next start check every file against the server's list, whatever the version says.</summary>
    void DistrustInstalledFiles()
    {
        Delete(GetLocalResListFilePath());
        if (GetLocalResVersion()?.Split('.') is [var major, var minor, _])
            Save(GetLocalVersionFilePath(), $"{major}.{minor}.unchecked");
    }

    static void ChangeLocalList(ICollection<ABFileInfo> entries, Action<ResourceList, ABFileInfo> change)
    {
        if (entries.Count == 0)
            return;
        var list = GetLocalResourcesInfo() ?? [];
        foreach (var entry in entries)
            change(list, entry);
        Save(GetLocalResListFilePath(), list.ToString());
    }

    static string? ReadText(string path)
    {
        using var request = Request.Get(path);
        return request.Error == null ? request.Text : null;
    }

    static void Save(string path, string text) => Save(path, Encoding.UTF8.GetBytes(text));

    static void Save(string path, byte[] bytes) => OnDisk(() => ResHelper.CreatFile(path, bytes));

    static void Delete(string path)
    {
        if (File.Exists(path))
            OnDisk(() => File.Delete(path));
    }

    /// <summary>A record that cannot be kept only costs work at the next start.</summary>
    static void OnDisk(Action change)
    {
        try
        {
            change();
        }
        catch (Exception error) when (ResHelper.IsDiskError(error))
        {
            Runtime.Current.Log(LogLevel.Error, error.Message);
        }
    }
}
