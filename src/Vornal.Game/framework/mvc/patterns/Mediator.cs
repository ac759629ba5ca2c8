/*
 * Holds a mediator's name and view component; the other members are empty virtual methods, so a
 * subclass that overrides none of them lists no interests and ignores what it is handed.
 */
using Cordel.Patterns.Observer;

namespace Cordel.Patterns.Mediator;

/// <summary>The base of a mediator.</summary>
public class Mediator(string? mediatorName, object? viewComponent = null) : Notifier, IMediator
{
    public const string NAME = "Mediator";

    /// <summary>
    /// A null name falls back to NAME, so unnamed mediators share one name.
    /// </summary>
    public string MediatorName { get; protected set; } = mediatorName ?? NAME;
    public object? ViewComponent { get; set; } = viewComponent;

    public virtual IList<string> ListNotificationInterests() => [];

    public virtual void HandleNotification(INotification notification) { }

    public virtual void OnRegister() { }

    public virtual void OnRemove() { }
}
