/// <summary>A service that follows accounts, their missions and what they spend.</summary>
public interface IGameAnalyticsService
{
    void Start(string appKey, string channel);
    void End();

    /// <summary>Says whom all that follows is about, or that something about that account has changed.</summary>
    void SetAccount(AnalyticsAccount account);
    void MissionBegin(string name);
    void MissionCompleted(string name);
    void MissionFailed(string name, string cause);
    void CustomEvent(string name, Dictionary<string, object> parameters);
    void ItemPurchase(string item, int count, int price);
    void ChargeRequest(
        string orderId,
        string product,
        double amount,
        string currency,
        double virtualAmount,
        string paymentType
    );
    void ChargeSuccess(string orderId);
}
