namespace Cordel.Interfaces;

/// <summary>Something that can send notifications.</summary>
public interface INotifier
{
    void SendNotification<T>(string notificationName, T? dataT = default);
}
