using System.IO;
using static ResListUpdateResult;

// The release path: copy the built-in files, check the version, download what has changed.
public partial class ResListMgr
{
    const int MaxRetry = 2;
    const int _maxThdNum = 20;

    string _headUrl = "";
    string _remoteVer = "";
    string? _lastErr;

    public string HostUrl { get; set; } = GameSettings.Current.UpdateUrl;

    public string? GetLastError() => _lastErr;

    public void StopDownload() => ResDownloadMgr.Instance.StopAll();

    IEnumerator<Wait> AllProcessCtrl()
    {
        ForgetEarlierApplication();
        StartUpTexts.ReadBuiltIn();
        yield return Wait.For(StartRoutine(CopyBuiltInResources()));
        Debuger.LogError(Timestamp + "]]正在检测更新...");
        yield return Wait.For(StartRoutine(TryGetHeadUrl()));
    }

    IEnumerator<Wait> CopyBuiltInResources()
    {
        if (File.Exists(GetLocalBuiltInResListFilePath()))
            yield break;
        Debuger.Log(Timestamp + "]]正在初始化资源...");

        var isFinished = false;
        void Complete(List<ABFileInfo> failureFiles)
        {
            isFinished = true;
            OnBuiltInCopyCompleted(failureFiles);
        }
        StartRoutine(DownResList(GetBuiltInResListFilePath(), Complete, onListFailed: () => Complete([])));
        yield return Wait.Until(() => isFinished);
    }

    void OnBuiltInCopyCompleted(List<ABFileInfo> failureFiles)
    {
        SetTitleMsg(UIUtil.XLAT("UpdateUnpacked"));
        if (failureFiles.Count > 0)
            DummpResDownFailureInfo(failureFiles, UpdateFiles.BuiltInFailures);

        // The copy may have replaced files that an earlier update brought; the list must not claim those any longer.
        SaveSuccessFileList();
        SaveBuiltInResList();
    }

    void SaveBuiltInResList()
    {
        using var request = Request.Get(GetBuiltInResListFilePath());
        if (request.Error == null)
            Save(GetLocalBuiltInResListFilePath(), request.Bytes);
        else
            Debuger.LogError("SaveBuiltInResList request({0}) error:{1}", request.Url, request.Error);
    }

    IEnumerator<Wait> DownResList(string url, Callback<List<ABFileInfo>> cbAllCompleted, Callback? onListFailed = null)
    {
        Reset();
        using var request = Fetch(url);
        yield return request.Completion;

        // A page that is no list must not pass for an update with nothing to do, or its version would be recorded.
        var remote = ResourceList.Parse(request.Text);
        if (request.Error != null || remote.Count == 0)
        {
            Fail(DOWN_RESOURCE_LIST_ERROR, $"{url} {request.Error ?? "lists no files"}");
            onListFailed?.Invoke();
            yield break;
        }

        Save(WrappToHotFixPath(UpdateFiles.FetchedList), request.Bytes);
        Debuger.LogError(Timestamp + "]]计算需要下载的资源...");
        var local = GetLocalResourcesInfo();
        _unusedFileList = GetUnusedList(local, remote);
        var downloads = GetDownloadList(local, remote);
        if (downloads.Count == 0)
        {
            cbAllCompleted([]);
            yield break;
        }

        Debuger.LogError(Timestamp + "]]正在下载资源...");
        var folder = ResHelper.GetDirName(url) ?? "";
        ResDownloadMgr.Instance.Init(
            downloads,
            folder,
            PathUtil.persistentDataPath,
            MaxRetry,
            _maxThdNum,
            SingleFileDownloaded,
            cbAllCompleted
        );
        ResDownloadMgr.Instance.StartAll();
    }

    IEnumerator<Wait> TryGetHeadUrl()
    {
        HostUrl = HostUrl.ToLowerInvariant();
        if (RefuseUntrusted(HostUrl))
            yield break;
        using var request = Fetch(HostUrl);
        yield return request.Completion;

        _headUrl = request.Text;
        if (request.Error != null)
            Halt(UIUtil.Format(UIUtil.XLAT("UpdateUnreachable"), HostUrl, request.Error));
        else if (_headUrl == "")
            Halt(UIUtil.Format(UIUtil.XLAT("UpdateIndexEmpty"), HostUrl));
        else if (!RefuseUntrusted(_headUrl))
            yield return Wait.For(StartRoutine(DownVersion(_headUrl + UpdateFiles.RemoteVersion)));
    }

    IEnumerator<Wait> DownVersion(string url)
    {
        Reset();
        using var request = Fetch(url);
        yield return request.Completion;
        if (request.Error != null)
        {
            Debuger.LogError($"{Timestamp}]]{url} {request.Error}");
            Fail(DOWN_VERSION_FILE_ERROR, $"{url} {request.Error}");
            yield break;
        }

        // Parts are compared as texts: a server that has gone back to a lower version is followed too.
        _remoteVer = request.Text;
        var localVer = GetLocalResVersion() ?? "";
        var (local, remote) = (localVer.Split('.'), _remoteVer.Split('.'));
        if (localVer != "" && remote.Length != 3)
            Fail(DOWN_VERSION_FILE_ERROR, "remote version error");
        else if (local.Length == 3 && (local[0], local[1]) != (remote[0], remote[1]))
            StartRoutine(ForceVersionUpdate());
        else if (local.Length != 3 || local[2] != remote[2])
            StartDownRes();
        else
            CbAllRemoteCompleted(SUCCESS_VERSION_FILE_NO_UPDATE, "Version file is the same as remote.");
    }

    IEnumerator<Wait> ForceVersionUpdate()
    {
        Debuger.LogError(
            "Version {0} is too old for the server's {1}: asking the player to install the new application",
            GetLocalResVersion(),
            _remoteVer.Trim()
        );
        var url = _headUrl + UpdateFiles.NewApplicationUrl;
        using var request = Fetch(url);
        yield return request.Completion;
        if (request.Error != null)
        {
            SetTitleMsg($"{url} {request.Error}");
            yield break;
        }

        var page = request.Text;
        AssetsModelMgr.SetEmbededModel();

        // Also on the window, which is all that is left to see if the box is dismissed.
        SetTitleMsg(UIUtil.XLAT("UpdateApplication"));
        UIMgr
            .Instance.MsgBox(msgTitle)
            ?.OnConfirm(() =>
            {
                if (Host.Current.OpenUrl(page))
                    Host.Current.Quit();
                else
                    Halt(UIUtil.Format(UIUtil.XLAT("UpdatePageInvalid"), url));
            });
    }

    void StartDownRes()
    {
        SetTitleMsg(UIUtil.XLAT("UpdatingResources"));
        StartRoutine(DownResList(_headUrl + UpdateFiles.RemoteList, OnResDownCompleted));
    }

    void SingleFileDownloaded(ABFileInfo file) => ProgressUpdate();

    void ProgressUpdate()
    {
        ResDownloadMgr.Instance.ReportTotalProgress(out var fraction, out var count);
        SetUIMsg($"{msgTitle}  {count}");
        UpdateProgress(fraction);
    }

    void OnResDownCompleted(List<ABFileInfo> failureFiles)
    {
        if (failureFiles.Count == 0)
        {
            SetTitleMsg(UIUtil.XLAT("UpdateDone"));
            CbAllRemoteCompleted(SUCCESS, msgTitle);
            return;
        }
        DummpResDownFailureInfo(failureFiles, UpdateFiles.RemoteFailures);
        var message = UIUtil.Format(UIUtil.XLAT("UpdateSomeFailed"), failureFiles.Count);
        CbAllRemoteCompleted(DOWN_RESOURCE_ERROR, message);
        SetUIMsg(message);
    }

    void CbAllRemoteCompleted(ResListUpdateResult ret, string msg)
    {
        if (ret != SUCCESS_VERSION_FILE_NO_UPDATE)
        {
            SaveSuccessFileList();
            DeleteUnusedFile();
            RemoveUnusedInLocalResList();
        }

        // Last of all, so that a process killed before this point repeats the update.
        if (ret == SUCCESS)
            UpdateLocalVersionFile();
        Runtime.Log(LogLevel.Error, $"{Timestamp}]]{ret} {msg}");
        OnAllCompleted(ret is SUCCESS or SUCCESS_VERSION_FILE_NO_UPDATE && ResDownloadMgr.Instance.IsAllSuccessful());
    }

    void OnAllCompleted(bool allSucceed)
    {
        if (!allSucceed)
        {
            Halt(UIUtil.XLAT("UpdateFailed"));
            return;
        }
        UpdateProgress(1);
        if (!RunScripts())
            DistrustInstalledFiles();
        LoadTableFromLocal();
    }

    void Fail(ResListUpdateResult result, string error) => CbAllRemoteCompleted(result, _lastErr = error);

    void Halt(string reason)
    {
        SetTitleMsg(reason);
        Runtime.Log(LogLevel.Error, reason);
    }

    bool RefuseUntrusted(string url)
    {
        if (UpdateFiles.IsTrusted(url))
            return false;
        Halt(UIUtil.Format(UIUtil.XLAT("UpdateNotHttps"), url));
        return true;
    }

    static Request Fetch(string url) => Request.Get(ResHelper.ToRequestForm(url));
}
