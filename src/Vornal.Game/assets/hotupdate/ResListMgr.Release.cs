using System.IO;
using System.Text;
using static ResListUpdateResult;

// The release path: copy the built-in files, check the version, download what has changed.
public partial class ResListMgr
{
    const string ListVersionLine = "Version:";

    const int MaxRetry = 2;
    const int _maxThdNum = 20;

    string _headUrl = "";
    string _remoteVer = "";
    string? _lastErr;

    /// <summary>What the player is told of the last failure, beneath its title.</summary>
    string? _lastReason;

    ResourceList? _remoteList;

    /// <summary>
    /// The time that this try's transfers may wait on the server, shared by all of them: a server that sends too slowly
    /// fails the try once, not once for every file.
    /// </summary>
    TransferAllowance? _allowance;

    public string HostUrl { get; set; } = GameSettings.Current.UpdateUrl;

    public string? GetLastError() => _lastErr;

    public void StopDownload() => ResDownloadMgr.Instance.StopAll();

    IEnumerator<Wait> AllProcessCtrl()
    {
        _lastReason = null;
        _allowance = new TransferAllowance(Network.Current);
        // The texts come from the application's own folder, which no update writes, so a switch left half done
        // still tells the player in words why the game halts.
        StartUpTexts.ReadBuiltIn();
        if (!FinishSwitch())
        {
            Halt(UIUtil.XLAT("UpdateNotInstalled"));
            yield break;
        }
        ForgetEarlierApplication();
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
        var isRemote = onListFailed == null;
        using var request = Fetch(url, UpdateFiles.ListLimit);
        yield return request.Completion;
        using var signature = isRemote ? Fetch(SignatureUrl(url), UpdateFiles.SignatureLimit) : null;
        if (signature != null)
            yield return signature.Completion;

        // A page that is no list must not pass for an update with nothing to do, or its version would be recorded.
        var remote = request.Error == null ? ResourceList.Parse(request.Text) : [];
        var refusal =
            request.Error != null ? Refusal(request)
            : remote.Count == 0 ? NoList()
            : signature != null ? Distrust(request.Bytes, signature)
            : null;
        if (refusal != null && onListFailed != null)
        {
            // What the game carries itself is no update, and not the player's concern.
            _lastReason = null;
            Runtime.Log(LogLevel.Error, $"{Timestamp}]]{DOWN_RESOURCE_LIST_ERROR} {url} {refusal}");
            onListFailed();
            yield break;
        }
        if (refusal != null)
        {
            Fail(DOWN_RESOURCE_LIST_ERROR, $"{url} {refusal}");
            yield break;
        }

        Save(WrappToHotFixPath(UpdateFiles.FetchedList), request.Bytes);
        Debuger.LogError(Timestamp + "]]计算需要下载的资源...");
        var local = GetLocalResourcesInfo();
        _unusedFileList = GetUnusedList(local, remote);
        var downloads = GetDownloadList(local, remote);
        _remoteList = isRemote ? remote : null;
        _stagedFiles = isRemote ? downloads : [];
        if (downloads.Count == 0)
        {
            cbAllCompleted([]);
            yield break;
        }

        // What the server sends waits apart until all of it has arrived; what the package brings is trusted at once.
        Debuger.LogError(Timestamp + "]]正在下载资源...");
        var folder = ResHelper.GetDirName(url) ?? "";
        ResDownloadMgr.Instance.Init(
            downloads,
            folder,
            isRemote ? StagingFolder : PathUtil.persistentDataPath,
            MaxRetry,
            _maxThdNum,
            SingleFileDownloaded,
            cbAllCompleted,
            isRemote ? PathUtil.persistentDataPath : null,
            _allowance
        );
        ResDownloadMgr.Instance.StartAll();
    }

    /// <summary>Why a list is not the publisher's, or null if it is: the key must vouch for it and for its version.</summary>
    string? Distrust(byte[] list, Request signature)
    {
        if (signature.Error != null)
        {
            var error = Refusal(signature);
            if (!signature.IsTooLarge && !signature.IsRedirected)
                _lastReason = UIUtil.XLAT("UpdateUnsigned");
            return $"has no signature: {error}";
        }
        var lines = signature.Text.ReplaceLineEndings("\n").Split('\n');
        if (!ScriptSignatures.Verify(GameSettings.Current.ScriptPublicKey, lines, UpdateFiles.RemoteList, list))
            return _lastReason = UIUtil.XLAT("UpdateUnsigned");
        var version = Encoding
            .UTF8.GetString(list)
            .ReplaceLineEndings("\n")
            .Split('\n')
            .FirstOrDefault(line => line.StartsWith(ListVersionLine, StringComparison.Ordinal));
        return version?[ListVersionLine.Length..] == _remoteVer.TrimEnd()
            ? null
            : _lastReason = UIUtil.XLAT("UpdateUnsigned");
    }

    /// <summary>The request's error; the player is told whether the answer was too large, sent the game elsewhere or never came.</summary>
    string Refusal(Request request)
    {
        var key =
            request.IsTooLarge ? "UpdateTooLarge"
            : request.IsRedirected ? "UpdateRedirected"
            : "UpdateNotFetched";
        _lastReason = UIUtil.Format(UIUtil.XLAT(key), Path.GetFileName(request.Url));
        return request.Error ?? "";
    }

    string NoList()
    {
        _lastReason = UIUtil.XLAT("UpdateListInvalid");
        return "lists no files";
    }

    static string SignatureUrl(string listUrl) => listUrl[..(listUrl.LastIndexOf('/') + 1)] + UpdateFiles.ListSignature;

    IEnumerator<Wait> TryGetHeadUrl()
    {
        HostUrl = HostUrl.ToLowerInvariant();
        if (RefuseUntrusted(HostUrl))
            yield break;
        using var request = Fetch(HostUrl, UpdateFiles.IndexLimit);
        yield return request.Completion;

        // What is not an address is not shown either: it may be any bytes at all.
        _headUrl = request.Error == null ? request.Text : "";
        if (request.IsTooLarge)
            Halt(UIUtil.Format(UIUtil.XLAT("UpdateTooLarge"), HostUrl));
        else if (request.IsRedirected)
            Halt(UIUtil.Format(UIUtil.XLAT("UpdateRedirected"), HostUrl));
        else if (request.Error != null)
            Halt(UIUtil.Format(UIUtil.XLAT("UpdateUnreachable"), HostUrl, request.Error));
        else if (_headUrl == "")
            Halt(UIUtil.Format(UIUtil.XLAT("UpdateIndexEmpty"), HostUrl));
        else if (!UpdateFiles.IsAddress(_headUrl))
            Halt(UIUtil.Format(UIUtil.XLAT("UpdateIndexInvalid"), HostUrl));
        else if (!RefuseUntrusted(_headUrl))
            yield return Wait.For(StartRoutine(DownVersion(_headUrl + UpdateFiles.RemoteVersion)));
    }

    IEnumerator<Wait> DownVersion(string url)
    {
        Reset();
        using var request = Fetch(url, UpdateFiles.VersionLimit);
        yield return request.Completion;
        if (request.Error != null)
        {
            var error = $"{url} {Refusal(request)}";
            Debuger.LogError($"{Timestamp}]]{error}");
            Fail(DOWN_VERSION_FILE_ERROR, error);
            yield break;
        }

        // Parts are compared as texts: a server that has gone back to a lower version is followed too.
        _remoteVer = request.Text;
        var localVer = GetLocalResVersion() ?? "";
        var (local, remote) = (localVer.Split('.'), _remoteVer.Split('.'));
        if (!UpdateFiles.IsVersion(_remoteVer))
        {
            _lastReason = UIUtil.XLAT("UpdateVersionInvalid");
            Fail(DOWN_VERSION_FILE_ERROR, "remote version error");
        }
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
        using var request = Fetch(url, UpdateFiles.PageLimit);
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
        if (failureFiles.Count == 0 && UnreadableStagedTable() is { } table)
        {
            Delete(StagingFolder + table.Name);
            table.LastDownloadErr = $"{table.Name} is not a table that loads";
            failureFiles = [table];
        }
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

    /// <summary>A batch that does not wholly succeed changes nothing that is installed: its files wait for the next try.</summary>
    void CbAllRemoteCompleted(ResListUpdateResult ret, string msg)
    {
        if (ret == SUCCESS && !SwitchToStaged())
            (ret, msg, _lastReason) = (DOWN_RESOURCE_ERROR, "not installed", UIUtil.XLAT("UpdateNotInstalled"));
        Runtime.Log(LogLevel.Error, $"{Timestamp}]]{ret} {msg}");
        OnAllCompleted(ret is SUCCESS or SUCCESS_VERSION_FILE_NO_UPDATE && ResDownloadMgr.Instance.IsAllSuccessful());
    }

    void OnAllCompleted(bool allSucceed)
    {
        if (!allSucceed)
        {
            Halt(UIUtil.XLAT("UpdateFailed") + (_lastReason is { } reason ? "\n" + reason : ""));
            return;
        }
        UpdateProgress(1);
        if (!RunScripts())
            DistrustInstalledFiles();
        LoadTableFromLocal();
    }

    void Fail(ResListUpdateResult result, string error) => CbAllRemoteCompleted(result, _lastErr = error);

    /// <summary>Stops the start with a message, and offers to try again.</summary>
    void Halt(string reason)
    {
        SetTitleMsg(reason);
        Runtime.Log(LogLevel.Error, reason);
        attachView.OrNull()?.OfferRetry(TryAgain);
    }

    void TryAgain()
    {
        StopRoutines();
        ResDownloadMgr.Instance.StopAll();
        ResourceMgr.Instance.ForgetLoadedFiles();
        UpdateProgress(0);
        SetTitleMsg("");
        StartRoutine(AllProcessCtrl());
    }

    bool RefuseUntrusted(string url)
    {
        if (UpdateFiles.IsTrusted(url))
            return false;
        Halt(UIUtil.Format(UIUtil.XLAT("UpdateNotHttps"), url));
        return true;
    }

    Request Fetch(string url, long limit) =>
        Request.Get(ResHelper.ToRequestForm(url), limit, UpdateFiles.ConnectAttempts, _allowance);
}
