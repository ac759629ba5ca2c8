using System.IO;
using System.Text;
using Vornal.PB.Table;

// What the client records of its installed files, and the upkeep of those records.
public partial class ResListMgr
{
    List<ABFileInfo> _unusedFileList = [];
    List<ABFileInfo> _stagedFiles = [];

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

    void Reset() => (_unusedFileList, _stagedFiles) = ([], []);

    static string StagingFolder => WrappToHotFixPath(UpdateFiles.Staging);

    void SaveSuccessFileList() =>
        ChangeLocalList(ResDownloadMgr.Instance.GetSuccessFiles().Values, (list, entry) => list.Put(entry));

    /// <summary>The files of this update that wait in the staging folder; an earlier try may have left others.</summary>
    IEnumerable<(ABFileInfo File, string Path)> Staged() =>
        _stagedFiles
            .Select(file => (file, path: UpdateFiles.PathOf(StagingFolder, file.Name)))
            .Where(staged => staged.path != null && staged.file.HasDigest(ResHelper.GetFileMd5(staged.path)))
            .Select(staged => (staged.file, staged.path!));

    /// <summary>The first staged table that would not load, if any.</summary>
    ABFileInfo? UnreadableStagedTable() =>
        Staged()
            .FirstOrDefault(staged =>
                staged.File.Name.EndsWith(".data", StringComparison.Ordinal)
                && !TableDataMgr.CanRead(Path.GetFileName(staged.Path), File.ReadAllBytes(staged.Path))
            )
            .File;

    /// <summary>
    /// Installs the staged update: first the plan of the switch is written, then it is carried out. A start that finds
    /// a plan finishes it before anything is read, so that a kill at any moment leaves the old version or the new.
    /// </summary>
    /// <returns>Whether the update is installed.</returns>
    bool SwitchToStaged()
    {
        try
        {
            var moves = Staged().Select(staged => $"+{staged.File.Name}\n");
            var plan = string.Concat(moves.Concat(_unusedFileList.Select(entry => $"-{entry.Name}\n")));
            AtomicFile.Write(StagingFolder + UpdateFiles.LocalList, Encoding.UTF8.GetBytes(_remoteList!.ToString()));
            AtomicFile.Write(StagingFolder + UpdateFiles.LocalVersion, Encoding.UTF8.GetBytes(_remoteVer));
            AtomicFile.Write(WrappToHotFixPath(UpdateFiles.Switch), Encoding.UTF8.GetBytes(plan));
        }
        catch (Exception error) when (ResHelper.IsDiskError(error))
        {
            Runtime.Log(LogLevel.Error, error.Message);
            return false;
        }
        return FinishSwitch();
    }

    /// <summary>Carries out a written plan. Each step can be repeated, so a plan cut short is finished at the next start.</summary>
    /// <returns>False if the plan is still to be finished.</returns>
    static bool FinishSwitch()
    {
        var plan = WrappToHotFixPath(UpdateFiles.Switch);
        try
        {
            if (!File.Exists(plan))
                return true;
            foreach (var line in File.ReadAllLines(plan).Where(line => line.Length > 1))
            {
                var installed = UpdateFiles.PathOf(PathUtil.persistentDataPath, line[1..]);
                if (line[0] == '+' && UpdateFiles.PathOf(StagingFolder, line[1..]) is { } staged)
                    MoveIfThere(staged, installed);
                else if (line[0] == '-' && installed != null && File.Exists(installed))
                    File.Delete(installed);
            }

            // The version comes last, as it says that all the rest is there.
            MoveIfThere(StagingFolder + UpdateFiles.LocalList, GetLocalResListFilePath());
            MoveIfThere(StagingFolder + UpdateFiles.LocalVersion, GetLocalVersionFilePath());
            File.Delete(plan);
            Directory.Delete(StagingFolder, recursive: true);
            return true;
        }
        catch (Exception error) when (ResHelper.IsDiskError(error))
        {
            Runtime.Current.Log(LogLevel.Error, $"The update cannot be installed yet: {error.Message}");
            return false;
        }
    }

    static void MoveIfThere(string from, string? to)
    {
        if (to == null || !File.Exists(from))
            return;
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);
        File.Move(from, to, overwrite: true);
    }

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
