namespace Cordel.Interfaces;

/// <summary>Controls a window and receives the notifications that it lists.</summary>
public interface IMediator
{
    string MediatorName { get; }
    object? ViewComponent { get; set; }

    /// <summary>Asked at registration and again at removal, so the answer must not change in between.</summary>
    IList<string> ListNotificationInterests();
    void HandleNotification(INotification notification);
    void OnRegister();
    void OnRemove();
}
