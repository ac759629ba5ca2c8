/// <summary>The host of routines that can be paused, stopped and awaited.</summary>
public class TaskMgr : SingletonMB<TaskMgr>
{
    public TaskState CreateTask(IEnumerator<Wait>? routine) => new(routine);

    /// <summary>One pausable routine. Its first step runs a frame after <see cref="Start"/>.</summary>
    public class TaskState(IEnumerator<Wait>? routine)
    {
        bool stopped;

        /// <summary>Tells whether <see cref="Stop"/> ended it.</summary>
        public event Action<bool>? Finished;

        public bool Running { get; private set; }
        public bool Paused { get; private set; }

        public void Start()
        {
            Running = true;
            Instance.StartRoutine(Run());
        }

        public void Stop() => (stopped, Running) = (true, false);

        public void Pause() => Paused = true;

        public void Unpause() => Paused = false;

        IEnumerator<Wait> Run()
        {
            yield return Wait.NextFrame;
            while (Running)
            {
                if (Paused)
                    yield return Wait.NextFrame;
                else if (routine != null && routine.MoveNext())
                    yield return routine.Current;
                else
                    Running = false;
            }
            Finished?.Invoke(stopped);
        }
    }
}
