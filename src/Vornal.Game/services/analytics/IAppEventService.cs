/// <summary>A service that counts launches, named events and purchases.</summary>
public interface IAppEventService
{
    bool IsInitialized { get; }

    void Init(Action onComplete);
    void ActivateApp();
    void LogOut();
    void LogAppEvent(string name, float? valueToSum, Dictionary<string, object>? parameters);
    void LogPurchase(float amount, string currency, Dictionary<string, object>? parameters);
}
