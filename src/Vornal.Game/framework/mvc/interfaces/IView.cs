namespace Cordel.Interfaces;

/// <summary>The registry of mediators by name and of observers by notification name.</summary>
public interface IView
{
    void RegisterObserver(string notificationName, IObserver observer);
    void RemoveObserver(string notificationName, object notifyContext);
    void NotifyObservers(INotification notification);
    void RegisterMediator(IMediator mediator);
    IMediator? RetrieveMediator(string mediatorName);
    IMediator? RemoveMediator(string mediatorName);
    bool HasMediator(string mediatorName);
}
