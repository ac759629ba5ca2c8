/*
 * Holds a proxy's name and data; a null name becomes NAME, and the registration hooks do nothing
 * until overridden.
 */
using Cordel.Patterns.Observer;

namespace Cordel.Patterns.Proxy;

/// <summary>The base of a proxy.</summary>
public class Proxy(string? proxyName, object? data = null) : Notifier, IProxy
{
    public const string NAME = "Proxy";

    public string ProxyName { get; protected set; } = proxyName ?? NAME;
    public object? Data { get; set; } = data;

    public virtual void OnRegister() { }

    public virtual void OnRemove() { }
}
