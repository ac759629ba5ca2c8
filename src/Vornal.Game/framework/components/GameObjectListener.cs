/// <summary>Offers the frame and the fixed step as events, for plain objects that are no components.</summary>
public class GameObjectListener : Component
{
    const double FixedStep = 0.02;

    double sinceFixedStep;

    /// <summary>Raised fifty times for each second of game time.</summary>
    public event EventCallBack? onFixedUpdate;
    public event EventCallBack? onUpdate;

    public static GameObjectListener Get(SceneObject node) => node.GetOrAdd<GameObjectListener>();

    /// <summary>The chain without one listener of the target.</summary>
    public static EventCallBack? RemoveDelegate(EventCallBack? chain, object target)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(chain))
        {
            if (listener.Target == target)
                return chain - listener;
        }
        return chain;
    }

    /// <summary>Removes one listener of the target from each event.</summary>
    public void RemoveListener(object target)
    {
        onFixedUpdate = RemoveDelegate(onFixedUpdate, target);
        onUpdate = RemoveDelegate(onUpdate, target);
    }

    /// <summary>Empties <see cref="onFixedUpdate"/> only.</summary>
    public void Claer() => onFixedUpdate = null;

    protected override void OnFrame()
    {
        for (sinceFixedStep += FrameTime.Delta; sinceFixedStep >= FixedStep; sinceFixedStep -= FixedStep)
            onFixedUpdate?.Invoke();
        onUpdate?.Invoke();
    }

    protected override void OnDestroyed() => Claer();
}
