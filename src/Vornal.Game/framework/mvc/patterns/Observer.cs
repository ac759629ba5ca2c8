namespace Cordel.Patterns.Observer;

/// <summary>A notification handler, removable by the object that it belongs to.</summary>
public class Observer(Action<INotification> notifyMethod, object notifyContext) : IObserver
{
    public Action<INotification> NotifyMethod { private get; set; } = notifyMethod;
    public object NotifyContext { private get; set; } = notifyContext;

    public virtual void NotifyObserver(INotification notification) => NotifyMethod(notification);

    public virtual bool CompareNotifyContext(object context) => NotifyContext.Equals(context);
}
