using Cordel.Patterns.Mediator;

/// <summary>The base of the game's mediators: named after its class, with a typed window.</summary>
/// <typeparam name="SubWindow">The window's class, or <see cref="Component"/> where there is none.</typeparam>
public class BaseMediator<SubMediator, SubWindow>(object? viewComponent = null) : Mediator(NAME, viewComponent)
    where SubMediator : class
    where SubWindow : Component
{
    public static new readonly string NAME = typeof(SubMediator).Name;

    static readonly PerRun<SubMediator?> _mediator = new();

    /// <summary>
    /// The first one found registered, kept for good: so not for the mediators that come and go with a scene. Asking
    /// for one that is not registered is a mistake, which is logged and gives null.
    /// </summary>
    public static SubMediator Instance
    {
        get
        {
            _mediator.Value ??= AppFacade.Instance.RetrieveMediator(NAME) as SubMediator;
            if (_mediator.Value == null)
                Debuger.LogError(NAME + " Is Null");
            return _mediator.Value!;
        }
    }

    /// <summary>Where script patches keep state of their own.</summary>
    public Dictionary<string, object?> LuaExtendtionDic { get; } = [];

    /// <summary>The window, or null when there is none or it has been destroyed.</summary>
    public SubWindow? View
    {
        get => (ViewComponent as SubWindow).OrNull();
        set => ViewComponent = value;
    }

    /// <summary>The notifications that the mediator hears, each with its handler.</summary>
    protected virtual NotificationHandlers Handlers => [];

    public override IList<string> ListNotificationInterests() => [.. Handlers.Keys];

    public override void HandleNotification(INotification notification) =>
        Handlers.GetValueOrDefault(notification.Name)?.Invoke(notification);
}
