/*
 * Passes the game's reports to an app event service, mostly through Log, which sends the event and
 * then notes its name in the debug log. The interface's methods hand the caller's dictionary on as
 * it is, while the more specific ones, such as LogAchievedLevelEvent, build their own parameters.
 * Purchases and charge requests go to LogPurchase instead, and the reports with empty bodies are
 * dropped. InitSDK leads to ActivateApp, which starts the service first if need be.
 */
using EventType = ThirdSDKDataMgr.EventType;

/// <summary>Reports the game's events as app events. It takes no interest in tasks.</summary>
public class AppEventMgr(IAppEventService service) : ThirdSDK
{
    const string ContentId = "content_id";
    const string ContentType = "content_type";
    const string NumItems = "num_items";
    const string Currency = "currency";

    public void InitSDK() => ActivateApp();

    public void OnDestory() => service.LogOut();

    public void SetPlayerInfo(Dictionary<string, object>? kv) => Log("SetPlayerInfo", kv);

    public void OnCastleLevelUp(Dictionary<string, object>? kv) => Log(EventType.CastleLevelUp, kv);

    public void OnCoinsBalanceChanged(Dictionary<string, object>? kv) => Log(EventType.CoinsBalanceChange, kv);

    public void OnCollecting(Dictionary<string, object>? kv) { }

    public void OnAttacking(Dictionary<string, object>? kv) { }

    public void OnAssembling(Dictionary<string, object>? kv) { }

    public void OnShopping(Dictionary<string, object>? kv) => Log(EventType.Shopping, kv);

    /// <summary>
    /// Logged with an amount of 0, and OnChargeSuccess logs nothing, so charges reported this way
    /// add nothing to the sum of purchases; LogPurchasedEvent is the one that carries a price.
    /// </summary>
    public void OnChargeRequest(Dictionary<string, object>? kv) => service.LogPurchase(0, "USD", kv);

    public void OnChargeSuccess(Dictionary<string, object>? kv) { }

    public void LogCustomeEvent(string eventName, Dictionary<string, object>? kv) => Log(eventName, kv);

    public void TaskBegin(string eventName, Dictionary<string, object>? kv) { }

    public void TaskCompleted(string eventName, Dictionary<string, object>? kv) { }

    public void TaskFailed(string eventName, Dictionary<string, object>? kv) { }

    /// <summary>
    /// Activation must wait for a service that is not ready, so it is handed to Init as the
    /// completion callback. LocalAppEvents calls it before Init returns.
    /// </summary>
    public void ActivateApp()
    {
        if (service.IsInitialized)
            service.ActivateApp();
        else
            service.Init(service.ActivateApp);
    }

    public void LogCompletedRegistrationEvent(string registrationMethod) =>
        Log("completed_registration", new() { ["registration_method"] = registrationMethod });

    /// <summary>
    /// The total travels as the value to sum, not among the parameters, and is narrowed from double
    /// to float.
    /// </summary>
    public void LogSpentCreditsEvent(string contentId, string contentType, double totalValue) =>
        Log("spent_credits", new() { [ContentId] = contentId, [ContentType] = contentType }, (float)totalValue);

    public void LogAchievedLevelEvent(string level) => Log("achieved_level", new() { ["level"] = level });

    public void LogUnlockedAchievementEvent(string description) =>
        Log("unlocked_achievement", new() { ["description"] = description });

    public void LogCompletedTutorialEvent(string contentId, int success) =>
        Log("completed_tutorial", new() { [ContentId] = contentId, ["success"] = success });

    public void LogInitiatedCheckoutEvent(
        string contentId,
        string contentType,
        int numItems,
        int paymentInfoAvailable,
        string currency,
        double totalPrice
    )
    {
        // Order builds a new dictionary at each call, so the key added next stays out of other
        // events.
        var parameters = Order(numItems, contentType, contentId, currency);
        parameters["payment_info_available"] = paymentInfoAvailable;
        Log("initiated_checkout", parameters, (float)totalPrice);
    }

    /// <summary>
    /// Goes straight to the service and not through Log, so it leaves no line in the debug log.
    /// </summary>
    public void LogPurchasedEvent(int numItems, string contentType, string contentId, string currency, double price) =>
        service.LogPurchase((float)price, currency, Order(numItems, contentType, contentId, currency));

    static Dictionary<string, object> Order(int numItems, string contentType, string contentId, string currency) =>
        new()
        {
            [NumItems] = numItems,
            [ContentType] = contentType,
            [ContentId] = contentId,
            [Currency] = currency,
        };

    /// <summary>
    /// A null valueToSum marks an event that has no amount, which differs from an amount of 0.
    /// </summary>
    void Log(string name, Dictionary<string, object>? parameters, float? valueToSum = null)
    {
        service.LogAppEvent(name, valueToSum, parameters);
        Debuger.Log("AppEventMgr {0}", name);
    }
}
