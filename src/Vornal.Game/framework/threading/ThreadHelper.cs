using System.Collections.Concurrent;
using System.Threading;
using Vornal.Threading;

/// <summary>Named jobs on the thread pool, with calls back to the main thread, where its first use must be.</summary>
public class ThreadHelper : Singleton<ThreadHelper>
{
    const string NodeName = "_Theard";

    readonly ConcurrentDictionary<string, ThreadModel> _ThreadDic = [];
    readonly FrameQueue<ImmediatelyThread> _ImmediatelyThreadList = new();
    readonly Runtime runtime = Runtime.Current;

    // Makes the end of a job one step: whoever sees it over also sees its callback queued or its name free.
    readonly Lock gate = new();

    public ThreadHelper() =>
        (
            runtime.FindNode(NodeName) ?? new SceneObject(NodeName) { KeepAcrossScenes = true }
        ).GetOrAdd<ThreadHelperLoop>();

    /// <summary>Whether any job is still running.</summary>
    public bool IsBusy => _ThreadDic.Values.Any(job => !job.IsOver);

    /// <summary>The names of the jobs that are still running.</summary>
    public IEnumerable<string> Running => _ThreadDic.Values.Where(job => !job.IsOver).Select(job => job.Name);

    /// <summary>
    /// Starts a job. One without a callback is forgotten when it ends. One with a callback keeps its name until it is
    /// removed, and starting that name again reruns it as it was.
    /// </summary>
    public ThreadHelper RunAsync(
        string threadName,
        ThreadCallBack? fun,
        object? beginArgs = null,
        ThreadCallBack? callBack = null,
        object? endArgs = null
    )
    {
        lock (gate)
        {
            if (!_ThreadDic.TryGetValue(threadName, out var job))
                _ThreadDic[threadName] = job = new ThreadModel(threadName, fun)
                {
                    BeginArgs = beginArgs,
                    EndCallBack = callBack,
                    EndArgs = endArgs,
                };
            else if (job.IsOver)
                runtime.Log(LogLevel.Warning, $"正在重复执行名字为：{threadName}的线程！");
            else
                throw new InvalidOperationException($"名字为：{threadName}的线程已经存在");
            Start(job);
        }
        return this;
    }

    public ThreadHelper RunThreadAgain(string threadName) => Rerun(threadName, _ => { });

    public ThreadHelper RunThreadAgain(string threadName, object? args) =>
        Rerun(threadName, job => job.BeginArgs = args);

    public ThreadHelper RunThreadAgain(
        string threadName,
        ThreadCallBack? callBack,
        object? beginArgs,
        object? endArgs
    ) => Rerun(threadName, job => (job.EndCallBack, job.BeginArgs, job.EndArgs) = (callBack, beginArgs, endArgs));

    /// <summary>Queues a call for the main thread, from any thread. It runs in a later frame than this one.</summary>
    public ThreadHelper MainThreadCallBack(ThreadCallBack? callBack, object? args = null)
    {
        _ImmediatelyThreadList.Enqueue(new ImmediatelyThread(callBack, args), runtime.FrameCount);
        return this;
    }

    public bool IsOver(string threadName)
    {
        lock (gate)
            return Job(threadName).IsOver;
    }

    public bool IsContains(string threadName) => _ThreadDic.ContainsKey(threadName);

    public void RemoveThread(string threadName)
    {
        lock (gate)
        {
            if (!_ThreadDic.TryGetValue(threadName, out var job))
                runtime.Log(LogLevel.Warning, $"名字为：{threadName}的线程不存在，或者已执行完成！");
            else if (!job.IsOver)
                runtime.Log(LogLevel.Warning, $"名字为：{threadName}的线程正在执行！");
            else
                _ThreadDic.TryRemove(threadName, out _);
        }
    }

    /// <summary>Forgets every job; those that run finish all the same.</summary>
    public void RemoveThreadAll() => _ThreadDic.Clear();

    // A call that a job queued during this frame waits for the next, however fast the job was.
    internal void Drain()
    {
        var frame = runtime.FrameCount;
        while (_ImmediatelyThreadList.TryTakeBefore(frame, out var call, out _))
            call.CallBack?.Invoke(call.Args);
    }

    ThreadModel Job(string threadName) =>
        _ThreadDic.GetValueOrDefault(threadName)
        ?? throw new KeyNotFoundException($"名字为：{threadName}的线程不存在！");

    ThreadHelper Rerun(string threadName, Action<ThreadModel> change)
    {
        lock (gate)
        {
            var job = Job(threadName);
            if (!job.IsOver)
            {
                runtime.Log(LogLevel.Error, $"名字为：{threadName}的线程还没有执行完毕，请等待其执行完毕！");
                return this;
            }
            change(job);
            Start(job);
        }
        return this;
    }

    void Start(ThreadModel job)
    {
        job.IsOver = false;
        ThreadPool.QueueUserWorkItem(ThreadHelperStart, job, preferLocal: false);
    }

    void ThreadHelperStart(ThreadModel job)
    {
        try
        {
            job.BeginCallBack?.Invoke(job.BeginArgs);
        }
        catch (Exception failure)
        {
            MainThreadCallBack(_ => runtime.Report(failure));
        }
        ThreadFinishCallBack(job);
    }

    void ThreadFinishCallBack(ThreadModel job)
    {
        lock (gate)
        {
            if (job.EndCallBack != null)
                MainThreadCallBack(job.EndCallBack, job.EndArgs);
            else
                _ThreadDic.TryRemove(KeyValuePair.Create(job.Name, job));
            job.IsOver = true;
        }
    }

    sealed class ThreadModel(string name, ThreadCallBack? function)
    {
        public volatile bool IsOver;

        public string Name => name;
        public ThreadCallBack? BeginCallBack => function;
        public object? BeginArgs { get; set; }
        public ThreadCallBack? EndCallBack { get; set; }
        public object? EndArgs { get; set; }
    }

    readonly record struct ImmediatelyThread(ThreadCallBack? CallBack, object? Args);
}
