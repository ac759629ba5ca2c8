namespace Cordel.Interfaces;

/// <summary>A notification handler together with the object that it belongs to.</summary>
public interface IObserver
{
    Action<INotification> NotifyMethod { set; }
    object NotifyContext { set; }
    void NotifyObserver(INotification notification);
    bool CompareNotifyContext(object context);
}
