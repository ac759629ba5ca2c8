/// <summary>An analytics service's view of the game. Each reads the keys that it knows; a task is begun, then completed or failed.</summary>
public interface ThirdSDK
{
    void InitSDK();
    void OnDestory();
    void SetPlayerInfo(Dictionary<string, object>? kv);
    void OnCastleLevelUp(Dictionary<string, object>? kv);
    void OnCoinsBalanceChanged(Dictionary<string, object>? kv);
    void OnCollecting(Dictionary<string, object>? kv);
    void OnAttacking(Dictionary<string, object>? kv);
    void OnAssembling(Dictionary<string, object>? kv);
    void OnShopping(Dictionary<string, object>? kv);
    void OnChargeRequest(Dictionary<string, object>? kv);
    void OnChargeSuccess(Dictionary<string, object>? kv);
    void LogCustomeEvent(string eventName, Dictionary<string, object>? kv);
    void TaskBegin(string eventName, Dictionary<string, object>? kv);
    void TaskCompleted(string eventName, Dictionary<string, object>? kv);
    void TaskFailed(string eventName, Dictionary<string, object>? kv);
}
