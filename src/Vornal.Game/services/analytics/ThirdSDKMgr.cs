/// <summary>Hands what the player does to each analytics service in turn.</summary>
public class ThirdSDKMgr : Singleton<ThirdSDKMgr>
{
    /// <summary>
    /// Called in the order of registration, one after another on the caller's thread; an exception
    /// from one keeps the report from those after it. A service must not call Register during a
    /// report, as the list may not change while it is walked.
    /// </summary>
    readonly List<ThirdSDK> _sdks = [];

    public void Register(ThirdSDK sdk) => _sdks.Add(sdk);

    /// <summary>
    /// Has to run before InitSdks, which reaches only the services registered by then. A second
    /// call would add both again and double each report.
    /// </summary>
    public void RegisterSDKs()
    {
        Register(new AppEventMgr(new LocalAppEvents()));
        Register(new AnalyticsSDK(new LocalGameAnalytics()));
        // A gold shortage is reported as a charge requested and at once fulfilled. The order
        // matters: AnalyticsSDK makes the order id in the request and repeats it in the success.
        UIMgr.GoldShortage.Install(() =>
        {
            Instance.OnChargeRequest();
            Instance.OnChargeSuccess();
        });
    }

    public void InitSdks() => _sdks.ForEach(sdk => sdk.InitSDK());

    public void DestoryAll() => _sdks.ForEach(sdk => sdk.OnDestory());

    /// <summary>
    /// Without a dictionary, AnalyticsSDK logs an error and keeps its account, while AppEventMgr
    /// still logs the event.
    /// </summary>
    public void SetPlayerInfo(Dictionary<string, object>? kv = null) => _sdks.ForEach(sdk => sdk.SetPlayerInfo(kv));

    public void OnCastleLevelUp(Dictionary<string, object>? kv = null) => _sdks.ForEach(sdk => sdk.OnCastleLevelUp(kv));

    public void OnCoinsBalanceChanged(Dictionary<string, object>? kv = null) =>
        _sdks.ForEach(sdk => sdk.OnCoinsBalanceChanged(kv));

    public void OnCollecting(Dictionary<string, object>? kv = null) => _sdks.ForEach(sdk => sdk.OnCollecting(kv));

    public void OnAttacking(Dictionary<string, object>? kv = null) => _sdks.ForEach(sdk => sdk.OnAttacking(kv));

    public void OnAssembling(Dictionary<string, object>? kv = null) => _sdks.ForEach(sdk => sdk.OnAssembling(kv));

    public void OnShopping(Dictionary<string, object>? kv = null) => _sdks.ForEach(sdk => sdk.OnShopping(kv));

    public void OnChargeRequest(Dictionary<string, object>? kv = null) => _sdks.ForEach(sdk => sdk.OnChargeRequest(kv));

    public void OnChargeSuccess(Dictionary<string, object>? kv = null) => _sdks.ForEach(sdk => sdk.OnChargeSuccess(kv));

    public void LogCustomeEvent(string eventName, Dictionary<string, object>? kv = null) =>
        _sdks.ForEach(sdk => sdk.LogCustomeEvent(eventName, kv));

    public void TaskBegin(string eventName, Dictionary<string, object>? kv = null) =>
        _sdks.ForEach(sdk => sdk.TaskBegin(eventName, kv));

    public void TaskCompleted(string eventName, Dictionary<string, object>? kv = null) =>
        _sdks.ForEach(sdk => sdk.TaskCompleted(eventName, kv));

    public void TaskFailed(string eventName, Dictionary<string, object>? kv = null) =>
        _sdks.ForEach(sdk => sdk.TaskFailed(eventName, kv));
}
