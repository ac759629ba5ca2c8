/// <summary>The base of a plain class with one instance in a run, made on first use from any thread.</summary>
public class Singleton<T>
    where T : class, new()
{
    public static T Instance => Runtime.Current.Get<T>();

    /// <summary>Ends the instance: the next use makes a fresh one.</summary>
    public virtual void OnDestroy() => Destroy();

    protected static void Destroy()
    {
        (Runtime.Current.Find<T>() as IDisposable)?.Dispose();
        Runtime.Current.Set<T>(null);
    }
}
