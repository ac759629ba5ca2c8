namespace Cordel.Interfaces;

/// <summary>Owns a feature's server traffic and data.</summary>
public interface IProxy
{
    string ProxyName { get; }
    object? Data { get; set; }
    void OnRegister();
    void OnRemove();
}
