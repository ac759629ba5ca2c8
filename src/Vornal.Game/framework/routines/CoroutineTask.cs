/// <summary>A routine that can be paused, stopped and awaited.</summary>
public class CoroutineTask
{
    readonly TaskMgr.TaskState task;

    public CoroutineTask(IEnumerator<Wait> routine, bool autoStart = true)
    {
        task = TaskMgr.Instance.CreateTask(routine);
        task.Finished += manual => Finished?.Invoke(manual);
        if (autoStart)
            Start();
    }

    /// <summary>Tells whether <see cref="Stop"/> ended it.</summary>
    public event Action<bool>? Finished;

    public bool Running => task.Running;
    public bool Paused => task.Paused;

    public void Start() => task.Start();

    public void Stop() => task.Stop();

    public void Pause() => task.Pause();

    public void Unpause() => task.Unpause();
}
