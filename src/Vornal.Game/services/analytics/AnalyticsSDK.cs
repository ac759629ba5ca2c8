/*
 * Turns the game's loose dictionaries into typed calls on the analytics service. Text and Number
 * do the reading and give null for what is missing or unreadable, so each method decides what to
 * refuse and what to replace. Two fields carry state between calls: the account, which
 * SetPlayerInfo makes and OnCastleLevelUp updates, and the order id, which ties a charge's success
 * to its request.
 */
using System.Globalization;
using static ThirdSDKDataMgr;

/// <summary>Reports the player's account, missions and spending to the game-analytics service.</summary>
public class AnalyticsSDK(IGameAnalyticsService service) : ThirdSDK
{
    /// <summary>
    /// Null until SetPlayerInfo has been given a user id; until then a new lord level is not
    /// reported.
    /// </summary>
    AnalyticsAccount? account;
    string dummyOrderId = "";

    public void InitSDK() => service.Start(GameSettings.Current.AnalyticsAppKey, GameSettings.Current.AnalyticsChannel);

    public void OnDestory() => service.End();

    public void SetPlayerInfo(Dictionary<string, object>? kv)
    {
        // An empty id is refused like a missing one, and the account told earlier stays.
        if (Text(kv, PlayerInfor.userID) is not { Length: > 0 } id)
        {
            Debuger.LogError("AnalyticsSDK SetPlayerInfo, kv must have " + PlayerInfor.userID);
            return;
        }
        // Accepts only a boxed AccountType; a string or a plain number gives null.
        var type = kv?.GetValueOrDefault(PlayerInfor.accountType) as AccountType?;
        account = new(
            id,
            Text(kv, PlayerInfor.userName),
            type,
            Text(kv, PlayerInfor.server),
            Number(kv, PlayerInfor.level)
        );
        service.SetAccount(account);
    }

    /// <summary>Each building's level is a mission that begins when the level before it is completed.</summary>
    public void OnCastleLevelUp(Dictionary<string, object>? kv)
    {
        // The level key holds the lord's own level. It is told before the missions below, so they
        // fall under the updated account.
        if (account != null && Number(kv, PlayerInfor.level) is { } lordLevel)
            service.SetAccount(account = account with { Level = lordLevel });
        foreach (var (building, value) in kv ?? [])
        {
            // The event name and the lord's level share the dictionary with the buildings, so both
            // are skipped, as is any value that is not a boxed int of 1 or more.
            if (building is EventMgr.EventName or PlayerInfor.level || value is not (int level and >= 1))
                continue;
            service.MissionBegin(string.Create(CultureInfo.InvariantCulture, $"{building}_{level}"));
            // A key "Farm" with 3 begins Farm_3 and completes Farm_2; level 1 has nothing before
            // it to complete.
            if (level > 1)
                service.MissionCompleted(string.Create(CultureInfo.InvariantCulture, $"{building}_{level - 1}"));
        }
    }

    public void OnCoinsBalanceChanged(Dictionary<string, object>? kv) =>
        LogCustomeEvent(EventType.CoinsBalanceChange, kv);

    public void OnCollecting(Dictionary<string, object>? kv) => Debuger.Log("AnalyticsSDK OnCollecting");

    public void OnAttacking(Dictionary<string, object>? kv) => Debuger.Log("AnalyticsSDK OnAttacking");

    public void OnAssembling(Dictionary<string, object>? kv) => Debuger.Log("AnalyticsSDK OnAssembling");

    public void OnShopping(Dictionary<string, object>? kv)
    {
        // The count and price need only be present: one that is no whole number is reported as 0.
        if (
            Text(kv, Purchase.ItemName) is { } item
            && Text(kv, Purchase.Count) != null
            && Text(kv, Purchase.Price) != null
        )
            service.ItemPurchase(item, Number(kv, Purchase.Count) ?? 0, Number(kv, Purchase.Price) ?? 0);
        else
            Debuger.Log("AnalyticsSDK OnShopping lacks the item, its count or its price");
    }

    public void OnChargeRequest(Dictionary<string, object>? kv)
    {
        // Kept for OnChargeSuccess, which reports this same id, so the request has to come first.
        dummyOrderId = Runtime.Current.Time.GetLocalNow().ToString("G", CultureInfo.InvariantCulture);
        service.ChargeRequest(dummyOrderId, "itemName", 1, "USD", 1, "AliPay");
    }

    public void OnChargeSuccess(Dictionary<string, object>? kv) => service.ChargeSuccess(dummyOrderId);

    public void LogCustomeEvent(string eventName, Dictionary<string, object>? kv) =>
        service.CustomEvent(eventName, kv ?? []);

    public void TaskBegin(string eventName, Dictionary<string, object>? kv) => service.MissionBegin(eventName);

    public void TaskCompleted(string eventName, Dictionary<string, object>? kv) => service.MissionCompleted(eventName);

    public void TaskFailed(string eventName, Dictionary<string, object>? kv) =>
        service.MissionFailed(eventName, Text(kv, EventMgr.TaskFailureCause) ?? "n/a");

    static string? Text(Dictionary<string, object>? kv, string key) =>
        kv?.GetValueOrDefault(key) is { } value ? Convert.ToString(value, CultureInfo.InvariantCulture) : null;

    /// <summary>
    /// Parsing the text lets a boxed int, a long or a string such as "12" read alike; a fraction or
    /// a value beyond int gives null.
    /// </summary>
    static int? Number(Dictionary<string, object>? kv, string key) =>
        int.TryParse(Text(kv, key), CultureInfo.InvariantCulture, out var number) ? number : null;
}
