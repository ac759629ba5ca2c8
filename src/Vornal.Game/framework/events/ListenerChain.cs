/// <summary>Raises an event so that a listener that throws is reported and does not stop the others.</summary>
static class ListenerChain
{
    public static void Raise<TListener>(TListener? chain, Action<TListener> call)
        where TListener : Delegate
    {
        var runtime = Runtime.Current;
        foreach (var listener in Delegate.EnumerateInvocationList(chain))
            runtime.Guard(listener, call);
    }
}
