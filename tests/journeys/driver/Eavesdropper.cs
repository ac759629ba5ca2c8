/*
 * Registers itself with the facade as a mediator for the given names and appends each notification
 * it is handed to a list, in order of arrival.
 */
using Cordel.Interfaces;
using Cordel.Patterns.Mediator;

namespace Vornal.Journeys;

/// <summary>Notes the named notifications from its creation on.</summary>
public sealed class Eavesdropper : Mediator
{
    readonly string[] names;

    /// <summary>
    /// The names "A" and "B" make the mediator name "Eavesdropper+A+B".
    /// </summary>
    public Eavesdropper(params string[] names)
        : base(string.Join('+', names.Prepend(nameof(Eavesdropper))))
    {
        // Set before registering, since ListNotificationInterests hands out this array.
        this.names = names;
        AppFacade.Instance.RegisterMediator(this);
    }

    public List<INotification> Heard { get; } = [];

    public override IList<string> ListNotificationInterests() => names;

    public override void HandleNotification(INotification notification) => Heard.Add(notification);
}
