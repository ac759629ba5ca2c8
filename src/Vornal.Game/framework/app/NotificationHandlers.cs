/// <summary>What a mediator does on each notification, by its name.</summary>
public sealed class NotificationHandlers : OrderedDictionary<string, Action<INotification>>;
