using Cordel.Patterns.Observer;

namespace Cordel.Patterns.Command;

/// <summary>The base of a command.</summary>
public class SimpleCommand : Notifier, ICommand
{
    public virtual void Execute(INotification notification) { }
}
