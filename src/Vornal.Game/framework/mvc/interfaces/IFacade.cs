/*
 * Gathers proxies, commands and mediators behind string names. Only the one-value send comes from
 * INotifier, so a caller with none, two or three values builds the notification itself and hands
 * it to NotifyObservers.
 */
namespace Cordel.Interfaces;

/// <summary>The one front of the model, the controller and the view.</summary>
public interface IFacade : INotifier
{
    void RegisterProxy(IProxy proxy);
    IProxy? RetrieveProxy(string proxyName);
    IProxy? RemoveProxy(string proxyName);
    bool HasProxy(string proxyName);
    void RegisterCommand(string notificationName, Func<ICommand> factory);
    void RemoveCommand(string notificationName);
    bool HasCommand(string notificationName);
    void RegisterMediator(IMediator mediator);
    IMediator? RetrieveMediator(string mediatorName);
    IMediator? RemoveMediator(string mediatorName);
    bool HasMediator(string mediatorName);
    void NotifyObservers(INotification notification);
}
