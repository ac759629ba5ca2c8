/// <summary>Keeps app events in the data folder. Nothing leaves the machine.</summary>
public sealed class LocalAppEvents : IAppEventService
{
    /// <summary>
    /// Written to analytics/app-events.jsonl, as the journal makes its file name from this one.
    /// </summary>
    public EventJournal Journal { get; } = new("app-events");

    public bool IsInitialized { get; private set; }

    /// <summary>
    /// The flag is set before the callback, so code run by it already finds the service
    /// initialized. Nothing is awaited: the callback has finished when Init returns.
    /// </summary>
    public void Init(Action onComplete)
    {
        IsInitialized = true;
        onComplete();
    }

    public void ActivateApp() => Journal.Write("activate");

    public void LogOut() => Journal.Write("log-out");

    /// <summary>
    /// A null value or null parameters are still written, as JSON nulls.
    /// </summary>
    public void LogAppEvent(string name, float? valueToSum, Dictionary<string, object>? parameters) =>
        Journal.Write(
            "event",
            new
            {
                name,
                valueToSum,
                parameters,
            }
        );

    public void LogPurchase(float amount, string currency, Dictionary<string, object>? parameters) =>
        Journal.Write(
            "purchase",
            new
            {
                amount,
                currency,
                parameters,
            }
        );
}
