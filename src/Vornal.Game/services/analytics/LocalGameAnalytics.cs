/// <summary>Keeps the game's analytics in the data folder. Nothing leaves the machine, and the app key is not kept.</summary>
public sealed class LocalGameAnalytics : IGameAnalyticsService
{
    /// <summary>
    /// Written to analytics/game.jsonl, apart from the app events, so each journal fills up and is
    /// set aside on its own.
    /// </summary>
    public EventJournal Journal { get; } = new("game");

    /// <summary>
    /// A single value is written as the details themselves, here a plain JSON string; calls with
    /// several values write an object.
    /// </summary>
    public void Start(string appKey, string channel) => Journal.Write("start", channel);

    public void End() => Journal.Write("end");

    /// <summary>
    /// Writes the whole record at each change, with the account type by name and what is unknown as
    /// null.
    /// </summary>
    public void SetAccount(AnalyticsAccount account) => Journal.Write("account", account);

    public void MissionBegin(string name) => Journal.Write("begin", name);

    public void MissionCompleted(string name) => Journal.Write("completed", name);

    public void MissionFailed(string name, string cause) => Journal.Write("failed", new { name, cause });

    public void CustomEvent(string name, Dictionary<string, object> parameters) =>
        Journal.Write("event", new { name, parameters });

    public void ItemPurchase(string item, int count, int price) =>
        Journal.Write(
            "purchase",
            new
            {
                item,
                count,
                price,
            }
        );

    /// <summary>
    /// The order id is what links this line to the "charged" line that ChargeSuccess writes, which
    /// holds nothing else about the order.
    /// </summary>
    public void ChargeRequest(
        string orderId,
        string product,
        double amount,
        string currency,
        double virtualAmount,
        string paymentType
    ) =>
        Journal.Write(
            "charge",
            new
            {
                orderId,
                product,
                amount,
                currency,
                virtualAmount,
                paymentType,
            }
        );

    public void ChargeSuccess(string orderId) => Journal.Write("charged", orderId);
}
