/*
 * Stores proxies under their own names and tells them when they come and go. The constructor
 * claims the run's single slot before it calls InitializeModel, so code called from there already
 * finds this model.
 */
namespace Cordel.Core;

/// <summary>Keeps the proxies by name.</summary>
public class Model : IModel
{
    protected const string Singleton_MSG = "Model Singleton already constructed!";

    readonly Dictionary<string, IProxy> proxyMap = [];

    public Model()
    {
        SoleInstance<IModel>.Claim(this, Singleton_MSG);
        InitializeModel();
    }

    public static IModel GetInstance(Func<IModel> factory) => SoleInstance<IModel>.Get(factory);

    protected virtual void InitializeModel() { }

    /// <summary>Replaces a proxy of the same name, which is not told.</summary>
    public virtual void RegisterProxy(IProxy proxy)
    {
        // Stored before the call, so that OnRegister can already retrieve the proxy by name.
        proxyMap[proxy.ProxyName] = proxy;
        proxy.OnRegister();
    }

    public virtual IProxy? RetrieveProxy(string proxyName) => proxyMap.GetValueOrDefault(proxyName);

    public virtual IProxy? RemoveProxy(string proxyName)
    {
        if (!proxyMap.TryGetValue(proxyName, out var proxy))
            return null;
        // The proxy can still be retrieved while OnRemove runs; if that throws, it stays
        // registered.
        proxy.OnRemove();
        proxyMap.Remove(proxyName);
        return proxy;
    }

    public virtual bool HasProxy(string proxyName) => proxyMap.ContainsKey(proxyName);
}
