/// <summary>What a mediator does on each notification that it hears, by name, in the order in which it lists them.</summary>
public sealed class NotificationHandlers : OrderedDictionary<string, Action<INotification>>
{
    public NotificationHandlers() { }

    /// <summary>A copy of a base mediator's table, to add to.</summary>
    public NotificationHandlers(NotificationHandlers inherited)
        : base(inherited) { }
}
