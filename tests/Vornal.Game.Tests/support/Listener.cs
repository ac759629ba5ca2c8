using Cordel.Patterns.Mediator;

namespace Vornal.Game.Tests;

/// <summary>A mediator that hands the notifications of one name to a test.</summary>
sealed class Listener(string name, string interest, Action<INotification> handler) : Mediator(name)
{
    public override IList<string> ListNotificationInterests() => [interest];

    public override void HandleNotification(INotification notification) => handler(notification);
}
