namespace Cordel.Interfaces;

/// <summary>The registry of commands by notification name.</summary>
public interface IController
{
    void RegisterCommand(string notificationName, Func<ICommand> factory);
    void ExecuteCommand(INotification notification);
    void RemoveCommand(string notificationName);
    bool HasCommand(string notificationName);
}
