/*
 * Routes notifications by name to lists of observers, and enrols mediators as such observers.
 * Registering a mediator adds one observer for each interest it lists; removing it looks those
 * observers up again, with the mediator as the context. Commands arrive by the same route, since
 * the controller registers its own observers here. The constructor claims the run's single slot
 * before initialization.
 */
using System.Collections.Immutable;
using Cordel.Patterns.Observer;

namespace Cordel.Core;

/// <summary>Keeps the mediators and delivers each notification to its observers in registration order.</summary>
public class View : IView
{
    protected const string Singleton_MSG = "View Singleton already constructed!";

    readonly Dictionary<string, IMediator> mediatorMap = [];

    // Immutable, so that observers that come or go during a delivery do not change it.
    readonly Dictionary<string, ImmutableArray<IObserver>> observerMap = [];

    public View()
    {
        SoleInstance<IView>.Claim(this, Singleton_MSG);
        InitializeView();
    }

    public static IView GetInstance(Func<IView> factory) => SoleInstance<IView>.Get(factory);

    protected virtual void InitializeView() { }

    public virtual void RegisterObserver(string notificationName, IObserver observer) =>
        observerMap[notificationName] = ObserversOf(notificationName).Add(observer);

    public virtual void NotifyObservers(INotification notification)
    {
        // The loop runs over the array as it was at the start: if the first observer removes the
        // second, the second is still notified this time, and one added meanwhile waits for the
        // next notification.
        foreach (var observer in ObserversOf(notification.Name))
            observer.NotifyObserver(notification);
    }

    public virtual void RemoveObserver(string notificationName, object notifyContext)
    {
        var observers = ObserversOf(notificationName);
        // Takes out only the first observer with this context, so a context registered twice under
        // a name needs two removals.
        if (observers.FirstOrDefault(each => each.CompareNotifyContext(notifyContext)) is not { } observer)
            return;
        // The key goes with its last observer, so no empty arrays pile up in the map.
        if (observers.Length == 1)
            observerMap.Remove(notificationName);
        else
            observerMap[notificationName] = observers.Remove(observer);
    }

    /// <summary>Ignores a mediator whose name is taken.</summary>
    public virtual void RegisterMediator(IMediator mediator)
    {
        if (!mediatorMap.TryAdd(mediator.MediatorName, mediator))
            return;
        // The mediator is the context by which RemoveMediator finds this observer again.
        var observer = new Observer(mediator.HandleNotification, mediator);
        foreach (var name in mediator.ListNotificationInterests())
            RegisterObserver(name, observer);
        mediator.OnRegister();
    }

    public virtual IMediator? RetrieveMediator(string mediatorName) => mediatorMap.GetValueOrDefault(mediatorName);

    public virtual IMediator? RemoveMediator(string mediatorName)
    {
        if (!mediatorMap.TryGetValue(mediatorName, out var mediator))
            return null;
        // The interests are asked for anew, so they must match those given at registration; a name
        // no longer listed would keep its observer.
        foreach (var name in mediator.ListNotificationInterests())
            RemoveObserver(name, mediator);
        mediator.OnRemove();
        mediatorMap.Remove(mediatorName);
        return mediator;
    }

    public virtual bool HasMediator(string mediatorName) => mediatorMap.ContainsKey(mediatorName);

    /// <summary>
    /// An unknown name gives an empty array, not the default ImmutableArray, which throws when
    /// enumerated or added to.
    /// </summary>
    ImmutableArray<IObserver> ObserversOf(string name) => observerMap.GetValueOrDefault(name, []);
}
