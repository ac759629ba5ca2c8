/// <summary>The events of the whole game. Nothing clears them: whoever adds a listener removes it.</summary>
public class GlobalEventMgr : Singleton<GlobalEventMgr>
{
    public LocalEventCenter EventCenter { get; } = new();

    public void AddListener(string eventType, Callback? listener) => EventCenter.AddListener(eventType, listener);

    public void AddListener<T>(string eventType, Callback<T>? listener) => EventCenter.AddListener(eventType, listener);

    public void AddListener<T, U>(string eventType, Callback<T, U>? listener) => EventCenter.AddListener(eventType, listener);

    public void AddListener<T, U, V>(string eventType, Callback<T, U, V>? listener) => EventCenter.AddListener(eventType, listener);

    public void RemoveListener(string eventType, Callback? listener) => EventCenter.RemoveListener(eventType, listener);

    public void RemoveListener<T>(string eventType, Callback<T>? listener) => EventCenter.RemoveListener(eventType, listener);

    public void RemoveListener<T, U>(string eventType, Callback<T, U>? listener) => EventCenter.RemoveListener(eventType, listener);

    public void RemoveListener<T, U, V>(string eventType, Callback<T, U, V>? listener) => EventCenter.RemoveListener(eventType, listener);

    public void Broadcast(string eventType) => EventCenter.Broadcast(eventType);

    public void Broadcast<T>(string eventType, T arg1) => EventCenter.Broadcast(eventType, arg1);

    public void Broadcast<T, U>(string eventType, T arg1, U arg2) => EventCenter.Broadcast(eventType, arg1, arg2);

    public void Broadcast<T, U, V>(string eventType, T arg1, U arg2, V arg3) => EventCenter.Broadcast(eventType, arg1, arg2, arg3);

    public void MarkAsPermanent(string eventType) => EventCenter.MarkAsPermanent(eventType);

    public void Cleanup() => EventCenter.Cleanup();

    public void PrintEventTable() => EventCenter.PrintEventTable();
}
