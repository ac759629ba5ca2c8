using System.Text.Json;
using System.Text.Json.Nodes;
using Vornal.PB.Table;

namespace Vornal.Purchasing;

/// <summary>
/// Buys the products of the payment table in the device's store, with an order kept by the payment server: it asks for
/// an order, hands its id to the store as the purchase's payload, and reports the receipt once the store has charged
/// the player. The purchase is finished in the store only when the payment server has accepted it, so that a report
/// that fails keeps the purchase for the next start. Nothing in the game starts it: packs and gold are bought from the
/// game server.
/// </summary>
public class Purchaser : SingletonMB<Purchaser>, IStoreListener
{
    public const string CreateOrderPath = "/payment/create_order";
    public const string PayResultPath = "/payment/client_pay_result";
    public const string Accepted = "0";
    const int AppId = 3;
    const string AppIp = "127.0.0.1";

    /// <summary>The payment server: host and port joined by a colon.</summary>
    public static string SERVERHTTP => GameSettings.Current.PaymentServer;

    /// <summary>The device's store. With none, nothing can be bought.</summary>
    public IStore? Store { get; set; }

    /// <summary>Set once the store has started.</summary>
    public IStore? m_Controller { get; private set; }

    public bool m_PurchaseInProgress { get; private set; }

    public void InitIAP()
    {
        if (Store == null)
        {
            Log("Billing failed to initialize! No store on this device.");
            return;
        }
        if (!GameSettings.Current.StoreMock && Store is FakeStore)
        {
            Log("The fake store serves only a development build.");
            return;
        }
        var skus = TableDataMgr.GetTable<PaymentTable>().GetAllData().Select(row => row.GpSku);
        Store.Initialize(this, skus);
    }

    public void Purchase(int PurchaseID)
    {
        if (TableDataMgr.GetTable<PaymentTable>().GetData(PurchaseID) is not { } row)
            return;
        if (m_PurchaseInProgress)
        {
            Log("Please wait, purchase in progress");
            return;
        }
        if (m_Controller == null)
        {
            LogError("Purchasing is not initialized");
            return;
        }
        if (ProductOf(row.GpSku) == null)
        {
            LogError("No product has id " + row.GpSku);
            return;
        }
        m_PurchaseInProgress = true;
        CreateOrder(row.GpSku);
    }

    public void CreateOrder(string product_id) =>
        PostRequest(
            CreateOrderPath,
            Json(
                ("user_id", UserDataMgr.Instance.UserID),
                ("app_id", AppId),
                ("zone_id", AppId),
                ("channel_id", AppId),
                ("app_ip", AppIp),
                ("product_id", product_id)
            ),
            onCreateOrder
        );

    /// <summary>A reply that names no product of the store ends the purchase.</summary>
    public void onCreateOrder(string ret)
    {
        Log(ret);
        var reply = Parse(ret);
        var (productId, orderId) = (TextOf(reply, "product_id"), TextOf(reply, "order_id"));
        Log("productID: " + productId);
        Log("order_id: " + orderId);
        if (ProductOf(productId) is not { } product || orderId == "")
        {
            LogError("The order names no product of the store: " + productId);
            m_PurchaseInProgress = false;
            return;
        }
        m_Controller!.InitiatePurchase(product, orderId);
    }

    public void SubmitPayResultToServer(StoreProduct product) =>
        PostRequest(
            PayResultPath,
            Json(
                ("user_id", UserDataMgr.Instance.UserID),
                ("receipt", product.Receipt ?? ""),
                ("product_id", product.Id)
            ),
            ret => onServerPayResult(ret, product)
        );

    public void onServerPayResult(string ret, StoreProduct product)
    {
        Log(ret);
        var reply = Parse(ret);
        foreach (var key in (string[])["user_id", "order_id", "code", "message"])
            Log(key + ": " + TextOf(reply, key));
        if (TextOf(reply, "code") == Accepted)
        {
            Log("Pay success");
            m_Controller?.ConfirmPendingPurchase(product);
        }
        m_PurchaseInProgress = false;
    }

    /// <summary>Posts a JSON body; the reply's text goes to the action unless the post failed or came back empty.</summary>
    public void PostRequest(string url, string sendStr, Action<string> action, Action? failed = null) =>
        StartRoutine(Post(url, sendStr, action, failed ?? (() => m_PurchaseInProgress = false)));

    public void LogProductDefinitions()
    {
        foreach (var product in m_Controller?.Products ?? [])
            Log(
                $"id: {product.Id}, store-specific id: {product.StoreSpecificId}, type: "
                    + (product.Consumable ? "Consumable" : "NonConsumable")
                    + (product.Enabled ? " enabled" : " disabled")
            );
    }

    public void OnDeferred(StoreProduct item) => Log("Purchase deferred: " + item.Id);

    public void OnTransactionsRestored(bool success) => Log("Transactions restored.");

    public void OnInitialized(IStore store)
    {
        m_Controller = store;
        LogProductDefinitions();
    }

    public void OnInitializeFailed(StoreInitFailure reason)
    {
        Log("Billing failed to initialize!");
        switch (reason)
        {
            case StoreInitFailure.PurchasingUnavailable:
                Log("Billing disabled!");
                break;
            case StoreInitFailure.NoProductsAvailable:
                Log("No products available for purchase!");
                break;
            case StoreInitFailure.AppNotKnown:
                LogError("Is your App correctly uploaded on the relevant publisher console?");
                break;
        }
    }

    /// <summary>Kept pending until the payment server has accepted it.</summary>
    public bool ProcessPurchase(StoreProduct product)
    {
        Log("Purchase OK: " + product.Id);
        SubmitPayResultToServer(product);
        return false;
    }

    public void OnPurchaseFailed(StoreProduct product, StorePurchaseFailure reason)
    {
        Log($"Purchase failed: {product.Id}, {reason}");
        if (reason == StorePurchaseFailure.DuplicateTransaction)
            Log("Duplicate transaction detected, unlock this item");
        m_PurchaseInProgress = false;
    }

    IEnumerator<Wait> Post(string path, string body, Action<string> action, Action failed)
    {
        using var request = Request.Post($"http://{SERVERHTTP}{path}", body);
        yield return request.Completion;
        if (request.Error != null)
        {
            LogError("error:" + request.Error);
            failed();
            yield break;
        }
        if (request.Text == "")
        {
            failed();
            yield break;
        }
        Log(request.Text);
        action(request.Text);
    }

    StoreProduct? ProductOf(string id) => m_Controller?.Products.FirstOrDefault(product => product.Id == id);

    static string Json(params (string key, object value)[] fields)
    {
        var json = new JsonObject();
        foreach (var (key, value) in fields)
            json[key] = value is string text
                ? JsonValue.Create(text)
                : JsonValue.Create(Convert.ToInt64(value, System.Globalization.CultureInfo.InvariantCulture));
        return json.ToJsonString();
    }

    static JsonObject? Parse(string text)
    {
        try
        {
            return JsonNode.Parse(text) as JsonObject;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>A value as its text, whether written as a string or a number; empty when absent.</summary>
    static string TextOf(JsonObject? reply, string key) =>
        reply?[key] switch
        {
            JsonValue value when value.TryGetValue(out string? text) => text,
            JsonNode node => node.ToJsonString(),
            _ => "",
        };

    static void Log(string text) => Runtime.Current.Log(LogLevel.Info, text);

    static void LogError(string text) => Runtime.Current.Log(LogLevel.Error, text);
}
