namespace Vornal.Threading;

/// <summary>Makes schedulers, each on an object of the current scene.</summary>
public static class ThreadPoolHelpercs
{
    public static ThreadPoolScheduler CreateThreadPoolScheduler(string? name = "[ThreadPoolScheduler]") =>
        new SceneObject(string.IsNullOrEmpty(name) ? "ThreadPoolScheduler" : name).Add<ThreadPoolScheduler>();
}
