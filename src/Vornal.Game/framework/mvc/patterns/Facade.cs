/*
 * Joins three registries behind one object: proxies go to the model, commands to the controller,
 * mediators to the view. The constructor claims the sole instance and then makes the model and the
 * controller, while the view already exists from its field initializer. Each SendNotification
 * overload wraps its values in a notification of the same width and ends in NotifyObservers, which
 * passes it to the view.
 */
using System.Diagnostics.CodeAnalysis;
using Cordel.Core;
using Cordel.Patterns.Observer;
using View = Cordel.Core.View;

namespace Cordel.Patterns.Facade;

/// <summary>The front of the model, the controller and the view. Delivery is synchronous and depth-first.</summary>
public class Facade : IFacade
{
    protected const string Singleton_MSG = "Facade Singleton already constructed!";

    protected IController controller;
    protected IModel model;

    // There from the start, so that a proxy may send a notification while it is being registered.
    protected IView view = View.GetInstance(() => new View());

    public Facade()
    {
        SoleInstance<IFacade>.Claim(this, Singleton_MSG);
        InitializeFacade();
    }

    public static IFacade GetInstance(Func<IFacade> factory) => SoleInstance<IFacade>.Get(factory);

    /// <summary>
    /// Called from the constructor, so an override runs before the constructor body of its own
    /// class, though after its field initializers. An override that registers proxies or commands
    /// must call the base first, since model and controller are null until then.
    /// </summary>
    [MemberNotNull(nameof(model), nameof(controller))]
    protected virtual void InitializeFacade()
    {
        InitializeModel();
        InitializeController();
        InitializeView();
    }

    [MemberNotNull(nameof(controller))]
    protected virtual void InitializeController() => controller = Controller.GetInstance(() => new Controller());

    [MemberNotNull(nameof(model))]
    protected virtual void InitializeModel() => model = Model.GetInstance(() => new Model());

    protected virtual void InitializeView() { }

    public virtual void RegisterCommand(string notificationName, Func<ICommand> factory) =>
        controller.RegisterCommand(notificationName, factory);

    public virtual void RemoveCommand(string notificationName) => controller.RemoveCommand(notificationName);

    public virtual bool HasCommand(string notificationName) => controller.HasCommand(notificationName);

    public virtual void RegisterProxy(IProxy proxy) => model.RegisterProxy(proxy);

    public virtual IProxy? RetrieveProxy(string proxyName) => model.RetrieveProxy(proxyName);

    public virtual IProxy? RemoveProxy(string proxyName) => model.RemoveProxy(proxyName);

    public virtual bool HasProxy(string proxyName) => model.HasProxy(proxyName);

    public virtual void RegisterMediator(IMediator mediator) => view.RegisterMediator(mediator);

    public virtual IMediator? RetrieveMediator(string mediatorName) => view.RetrieveMediator(mediatorName);

    public virtual IMediator? RemoveMediator(string mediatorName) => view.RemoveMediator(mediatorName);

    public virtual bool HasMediator(string mediatorName) => view.HasMediator(mediatorName);

    public virtual void SendNotification(string notificationName) =>
        NotifyObservers(new Notification(notificationName));

    /// <summary>
    /// The type sent is T as the compiler binds it, not the value's runtime type: a List&lt;int&gt;
    /// held in an IList&lt;int&gt; variable goes out as IList&lt;int&gt;, and a handler of
    /// List&lt;int&gt; does not run. Without a value the default goes out under T, so
    /// SendNotification&lt;int&gt;(name) carries 0.
    /// </summary>
    public virtual void SendNotification<T>(string notificationName, T? dataT = default) =>
        NotifyObservers(new Notification<T?>(notificationName, dataT));

    public virtual void SendNotification<T, U>(string notificationName, T dataT, U dataU) =>
        NotifyObservers(new Notification<T, U>(notificationName, dataT, dataU));

    public virtual void SendNotification<T, U, W>(string notificationName, T dataT, U dataU, W dataW) =>
        NotifyObservers(new Notification<T, U, W>(notificationName, dataT, dataU, dataW));

    public virtual void NotifyObservers(INotification notification) => view.NotifyObservers(notification);
}
