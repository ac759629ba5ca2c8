/*
 * Downloads a batch of files in routines that share one limit on open requests. Init stores the
 * batch and its handlers, then StartAll clears the earlier results and either counts a file as
 * present or starts FileDownload for it. Each file ends in AddToSucceed or AddToFailed, and the
 * batch is complete when the two collections together are as large as the list. An empty batch
 * settles no file and so never runs the completion handler; callers must deal with that case
 * themselves, as DownResList does.
 */
using System.Globalization;

/// <summary>Fetches one batch of listed files, a few at a time, and saves those whose digest is right.</summary>
public class ResDownloadMgr : SingletonMB<ResDownloadMgr>
{
    /// <summary>
    /// Keyed by the lower-case name. Names in a batch must differ, as two entries of one name would
    /// fill a single place and the counts would never add up.
    /// </summary>
    readonly OrderedDictionary<string, ABFileInfo> _successFileDic = [];
    readonly List<ABFileInfo> _failedFiles = [];
    long _startedAt;
    List<ABFileInfo> _allFiles = [];
    string _headUrl = "";
    string _devicePath = "";
    string? _installedPath;
    TransferAllowance? _allowance;
    int _maxRetry;
    int _maxThdNum = 200;
    /// <summary>
    /// Counts open requests, not threads.
    /// </summary>
    int _thdNum;
    float _totalTime;
    Callback<ABFileInfo>? _cb;
    Callback<List<ABFileInfo>>? _cbCompleted;

    /// <param name="cbCompleted">Runs once, with the failures, when the last file has settled.</param>
    /// <param name="installedPath">A folder whose files count as fetched where their digest is right.</param>
    /// <param name="allowance">The time that the batch's transfers may wait on the server, shared among them.</param>
    public void Init(
        List<ABFileInfo> allFiles,
        string headUrl,
        string devicePath,
        int maxRetry,
        int maxThdNum,
        Callback<ABFileInfo>? cbSingleFileDownloaded,
        Callback<List<ABFileInfo>>? cbCompleted,
        string? installedPath = null,
        TransferAllowance? allowance = null
    )
    {
        (_allFiles, _headUrl, _devicePath, _installedPath) = (allFiles, headUrl, devicePath, installedPath);
        _allowance = allowance;
        (_maxRetry, _maxThdNum) = (maxRetry, maxThdNum);
        (_cb, _cbCompleted) = (cbSingleFileDownloaded, cbCompleted);
    }

    public void StartAll()
    {
        ResetData();
        StartAllTask();
    }

    /// <summary>Abandons the requests under way. No handler runs.</summary>
    public void StopAll() => StopRoutines();

    public bool IsAllCompleted() => _successFileDic.Count + _failedFiles.Count == _allFiles.Count;

    /// <summary>
    /// Also true before any batch is set up, as 0 equals 0.
    /// </summary>
    public bool IsAllSuccessful() => _successFileDic.Count == _allFiles.Count;

    /// <summary>
    /// This is the live collection, which the next StartAll clears.
    /// </summary>
    public OrderedDictionary<string, ABFileInfo> GetSuccessFiles() => _successFileDic;

    public void ReportTotalProgress(out float fP, out string sP)
    {
        // Failed files do not count: 3 successes of 12 give 0.25 and "3/12". The test for an empty
        // batch avoids dividing zero by zero.
        fP = _allFiles.Count == 0 ? 0 : _successFileDic.Count / (float)_allFiles.Count;
        sP = string.Create(CultureInfo.InvariantCulture, $"{_successFileDic.Count}/{_allFiles.Count}");
    }

    /// <summary>The milliseconds that all batches so far have taken.</summary>
    public float ReportTotalTime() => _totalTime;

    public void RemoveFromFailed(ABFileInfo file) => _failedFiles.Remove(file);

    public bool ExistLocalFile(ABFileInfo file) =>
        HasFile(_devicePath, file) || (_installedPath != null && HasFile(_installedPath, file));

    static bool HasFile(string folder, ABFileInfo file)
    {
        try
        {
            // A missing file has a null digest, which matches no entry, not even one without a
            // digest. Such an entry does not match a present file either, so it is downloaded each
            // time.
            return UpdateFiles.PathOf(folder, file.Name) is { } path && file.HasDigest(ResHelper.GetFileMd5(path));
        }
        catch (Exception error) when (ResHelper.IsDiskError(error))
        {
            // A file that cannot be read counts as absent and is downloaded.
            return false;
        }
    }

    /// <summary>An entry without a digest accepts anything. An empty file, such as a table without rows, is a file too.</summary>
    public static bool CheckFileMd5(ABFileInfo file, byte[] bytes, out string localMD5)
    {
        // Hashed here because GetMemoryMd5 gives null for no bytes, which would refuse an empty
        // file.
        localMD5 = file.MD5 == "" ? "" : Convert.ToHexString(System.Security.Cryptography.MD5.HashData(bytes));
        return file.HasDigest(localMD5);
    }

    void ResetData()
    {
        _successFileDic.Clear();
        _failedFiles.Clear();
        // Requests abandoned by StopAll never reach their own decrement, so the slots they held
        // are freed here.
        _thdNum = 0;
    }

    void StartAllTask()
    {
        _startedAt = Runtime.Time.GetTimestamp();
        // If all the files are present already, the completion handler runs inside this loop,
        // before StartAll returns.
        foreach (var file in _allFiles)
        {
            if (ExistLocalFile(file))
                AddToSucceed(file);
            else
                StartRoutine(FileDownload(file));
        }
    }

    IEnumerator<Wait> FileDownload(ABFileInfo file)
    {
        if (UpdateFiles.PathOf(_devicePath, file.Name) is not { } path)
        {
            // Another try would be refused for the same name, so the retries are used up at once.
            file.Retry = _maxRetry;
            AddToFailed(file, $"{file.Name} is not a name that an update may write");
            yield break;
        }
        // Nothing yields between the end of this wait and the increment below, so two routines
        // cannot take the same slot.
        while (_thdNum >= _maxThdNum)
            yield return Wait.NextFrame;

        var url = $"{_headUrl}/{file.Name}";
        using var request = Request.Get(ResHelper.ToRequestForm(url), UpdateFiles.LimitOf(file), allowance: _allowance);
        _thdNum++;
        for (; !request.IsDone; file.DownloadProgress = request.Progress)
            yield return Wait.NextFrame;
        // The slot is freed before the file is checked and saved; a retry has to wait for a new
        // one.
        _thdNum--;

        var error =
            request.Error == null ? Save(file, path, request.Bytes) : $"FileDownload url:{url} err:{request.Error}";
        if (error == null)
            AddToSucceed(file);
        else
            AddToFailed(file, error);
    }

    /// <returns>Why the file was not saved, or null.</returns>
    static string? Save(ABFileInfo file, string path, byte[] bytes)
    {
        // Checked before writing, so that wrong bytes never replace a file on disk.
        if (!CheckFileMd5(file, bytes, out var localMD5))
            return $"{file.Name} Invalid Md5, local:{localMD5}, remote:{file.MD5}";
        try
        {
            ResHelper.CreatFile(path, bytes);
            return null;
        }
        catch (Exception error) when (ResHelper.IsDiskError(error))
        {
            return $"{file.Name} could not be saved: {error.Message}";
        }
    }

    void AddToSucceed(ABFileInfo file)
    {
        // Added before the handler runs, so progress reported from there includes this file. The
        // completion handler comes after it, and so follows the last progress report.
        _successFileDic.TryAdd(file.Name, file);
        _cb?.Invoke(file);
        OnOneCompleted();
    }

    void AddToFailed(ABFileInfo file, string error)
    {
        file.LastDownloadErr = error;
        Debuger.LogError(error);
        // With a limit of 2, a file is tried three times: Retry goes from 0 to 1 to 2, and the
        // third failure is final. Until then the file is in neither collection, which keeps the
        // batch open.
        if (file.Retry < _maxRetry)
        {
            file.Retry++;
            StartRoutine(FileDownload(file));
            return;
        }
        _failedFiles.Add(file);
        OnOneCompleted();
    }

    void OnOneCompleted()
    {
        if (!IsAllCompleted())
            return;
        _totalTime = (float)Runtime.Time.GetElapsedTime(_startedAt).TotalMilliseconds;
        // The handler gets the live list, which the next StartAll empties.
        _cbCompleted?.Invoke(_failedFiles);
    }
}
