/*
 * Links notification names to factories of commands. The first registration of a name puts an
 * observer into the view; when the view delivers that notification, the observer calls
 * ExecuteCommand, which asks the factory for a command and runs it. The constructor claims the
 * run's single slot and then fetches the view, which registering and removing rely on.
 */
using Cordel.Patterns.Observer;

namespace Cordel.Core;

/// <summary>Makes and runs the command that is registered under a notification's name.</summary>
public class Controller : IController
{
    protected const string Singleton_MSG = "Controller Singleton already constructed!";

    readonly Dictionary<string, Func<ICommand>> commandMap = [];
    protected IView view;

    public Controller()
    {
        SoleInstance<IController>.Claim(this, Singleton_MSG);
        InitializeController();
    }

    public static IController GetInstance(Func<IController> factory) => SoleInstance<IController>.Get(factory);

    /// <summary>
    /// Runs inside the base constructor, so an override works before its own class's constructor
    /// body and must set the view.
    /// </summary>
    [System.Diagnostics.CodeAnalysis.MemberNotNull(nameof(view))]
    protected virtual void InitializeController() => view = View.GetInstance(() => new View());

    public virtual void ExecuteCommand(INotification notification)
    {
        if (commandMap.TryGetValue(notification.Name, out var factory))
            factory().Execute(notification);
    }

    public virtual void RegisterCommand(string notificationName, Func<ICommand> factory)
    {
        // One observer serves a name however often its factory is replaced; a second would run the
        // command twice for each notification.
        if (!commandMap.ContainsKey(notificationName))
            view.RegisterObserver(notificationName, new Observer(ExecuteCommand, this));
        commandMap[notificationName] = factory;
    }

    public virtual void RemoveCommand(string notificationName)
    {
        if (commandMap.Remove(notificationName))
            view.RemoveObserver(notificationName, this);
    }

    public virtual bool HasCommand(string notificationName) => commandMap.ContainsKey(notificationName);
}
