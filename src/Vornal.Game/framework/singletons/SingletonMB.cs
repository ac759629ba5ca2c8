/// <summary>The base of a component with one instance in a run. Its first use must be on the main thread.</summary>
public class SingletonMB<T> : Component
    where T : Component, new()
{
    static readonly PerRun<T?> instance = new();

    /// <summary>The one in the scene, or else a new one on a node that outlives scenes.</summary>
    public static T Instance =>
        instance.Value.OrNull() ?? (instance.Value = Runtime.Current.FindComponent<T>() ?? Create());

    public virtual void OnClose() => Destroy();

    static T Create() => new SceneObject($"[{typeof(T).Name}]") { KeepAcrossScenes = true }.Add<T>();
}
