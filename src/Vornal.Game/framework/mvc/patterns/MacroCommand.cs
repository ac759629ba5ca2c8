using Cordel.Patterns.Observer;

namespace Cordel.Patterns.Command;

/// <summary>A command that runs its sub-commands once, in the order they were added.</summary>
public class MacroCommand : Notifier, ICommand
{
    readonly Queue<Func<ICommand>> subcommands = [];

    public MacroCommand() => InitializeMacroCommand();

    protected virtual void InitializeMacroCommand() { }

    protected void AddSubCommand(Func<ICommand> factory) => subcommands.Enqueue(factory);

    public virtual void Execute(INotification notification)
    {
        while (subcommands.TryDequeue(out var factory))
            factory().Execute(notification);
    }
}
