namespace Cordel.Patterns.Observer;

/// <summary>The base of everything that sends notifications through the facade.</summary>
public class Notifier : INotifier
{
    protected IFacade Facade => Patterns.Facade.Facade.GetInstance(() => AppFacade.Instance);

    public void SendNotification(string notificationName) => Facade.NotifyObservers(new Notification(notificationName));

    public virtual void SendNotification<T>(string notificationName, T? body = default) =>
        Facade.SendNotification(notificationName, body);
}
