/// <summary>The events of the whole game. Nothing clears them: whoever adds a listener removes it.</summary>
public class GlobalEventMgr : Singleton<GlobalEventMgr>
{
    /// <summary>
    /// The one table behind the static methods, so a listener added through either route can be
    /// removed through the other.
    /// </summary>
    public LocalEventCenter EventCenter { get; } = new();

    public static void AddListener(string eventType, Callback? listener) =>
        Instance.EventCenter.AddListener(eventType, listener);

    /// <summary>
    /// The argument type is part of the signature: once a name holds a Callback&lt;int&gt;, a
    /// Callback&lt;long&gt; is refused.
    /// </summary>
    public static void AddListener<T>(string eventType, Callback<T>? listener) =>
        Instance.EventCenter.AddListener(eventType, listener);

    public static void AddListener<T, U>(string eventType, Callback<T, U>? listener) =>
        Instance.EventCenter.AddListener(eventType, listener);

    public static void AddListener<T, U, V>(string eventType, Callback<T, U, V>? listener) =>
        Instance.EventCenter.AddListener(eventType, listener);

    /// <summary>
    /// Needs a delegate equal to the added one, with the same method and target. Keep a lambda in a
    /// field to remove it later, since writing it out again makes a different delegate.
    /// </summary>
    public static void RemoveListener(string eventType, Callback? listener) =>
        Instance.EventCenter.RemoveListener(eventType, listener);

    public static void RemoveListener<T>(string eventType, Callback<T>? listener) =>
        Instance.EventCenter.RemoveListener(eventType, listener);

    public static void RemoveListener<T, U>(string eventType, Callback<T, U>? listener) =>
        Instance.EventCenter.RemoveListener(eventType, listener);

    public static void RemoveListener<T, U, V>(string eventType, Callback<T, U, V>? listener) =>
        Instance.EventCenter.RemoveListener(eventType, listener);

    public static void Broadcast(string eventType) => Instance.EventCenter.Broadcast(eventType);

    /// <summary>
    /// T comes from the argument's compile-time type: passing 5 looks for Callback&lt;int&gt;, and
    /// listeners taking long or object are not reached.
    /// </summary>
    public static void Broadcast<T>(string eventType, T arg1) => Instance.EventCenter.Broadcast(eventType, arg1);

    public static void Broadcast<T, U>(string eventType, T arg1, U arg2) =>
        Instance.EventCenter.Broadcast(eventType, arg1, arg2);

    public static void Broadcast<T, U, V>(string eventType, T arg1, U arg2, V arg3) =>
        Instance.EventCenter.Broadcast(eventType, arg1, arg2, arg3);

    /// <summary>
    /// Marks the name, not its present listeners, so it may come before the first AddListener.
    /// </summary>
    public static void MarkAsPermanent(string eventType) => Instance.EventCenter.MarkAsPermanent(eventType);

    /// <summary>
    /// Drops listeners across the whole game, whoever added them, except under names marked
    /// permanent.
    /// </summary>
    public static void Cleanup() => Instance.EventCenter.Cleanup();

    public static void PrintEventTable() => Instance.EventCenter.PrintEventTable();
}
