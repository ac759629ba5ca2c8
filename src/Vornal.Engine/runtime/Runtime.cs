using System.Threading;

namespace Vornal.Engine;

/// <summary>
/// One running game: its objects, its services and its frame loop. Nothing in the engine or the game is static, so a
/// process may hold several, each reached through <see cref="Current"/> from the code that runs for it.
/// </summary>
public sealed class Runtime : IDisposable
{
    public const int FramesPerSecond = 60;

    /// <summary>A stall longer than this many seconds counts as one frame of this length.</summary>
    public const float LongestFrame = 0.25f;

    static readonly AsyncLocal<Runtime?> current = new();

    readonly SlotTable slots = new();
    readonly Queue<Component> awaitingFirstFrame = new();
    readonly HookList frameHooks = new();
    readonly HookList lateFrameHooks = new();
    readonly BurstPacking burstPacking = new();
    readonly long startedAt;
    readonly int loopThread = Environment.CurrentManagedThreadId;
    double lastStepAt;
    int frameCount;
    int nodesMade;

    /// <summary>Makes a runtime and makes it current.</summary>
    /// <param name="seed">Makes <see cref="Random"/> give the same numbers in every run, as a test needs.</param>
    public Runtime(TimeProvider time, int? seed = null)
    {
        Time = time;
#pragma warning disable RS0030 // the runtime is where chance comes from
        Random = seed is { } given ? new Random(given) : new Random();
#pragma warning restore RS0030
        startedAt = time.GetTimestamp();
        MakeCurrent();
    }

    /// <summary>The runtime of the calling code. Threads and tasks inherit it from whoever starts them.</summary>
    public static Runtime Current => current.Value ?? throw new InvalidOperationException("No runtime is current.");

    public static bool HasCurrent => current.Value != null;

    public TimeProvider Time { get; }

    /// <summary>Chance in the game, such as a figure's whims; only for the loop's thread.</summary>
    public Random Random { get; }

    /// <summary>The capped length of this frame, in seconds.</summary>
    public float Delta { get; private set; }

    /// <summary>The seconds since the last frame, however many.</summary>
    public float RealDelta { get; private set; }

    /// <summary>The sum of all capped frames, in seconds.</summary>
    public double Now { get; private set; }

    /// <summary>Seconds on the monotonic clock since the start, stalls included.</summary>
    public double RealNow => Time.GetElapsedTime(startedAt).TotalSeconds;

    /// <summary>The frames begun so far; it counts up first in each, and may be read from any thread.</summary>
    public int FrameCount => Volatile.Read(ref frameCount);

    /// <summary>Changes whenever a node or component is attached, moved in the tree, switched or destroyed.</summary>
    public int TreeVersion { get; internal set; }

    public IReadOnlyList<SceneObject> Roots => RootList;

    public bool IsDisposed { get; private set; }

    public bool IsLoopThread => Environment.CurrentManagedThreadId == loopThread;

    internal List<SceneObject> RootList { get; } = [];

    internal RoutineScheduler Routines { get; } = new();

    /// <summary>Scratch space for nodes that are being switched; nested switches stack on it.</summary>
    internal List<Component> AwaitingRefresh { get; } = [];

    /// <summary>Raised first in every frame.</summary>
    public event Action? ReadingInput;

    /// <summary>Raised after the components' updates and before the routines: for services that move things.</summary>
    public event Action? Updating;

    /// <summary>
    /// Raised after the late updates, before the frame is drawn: for what places itself by where the rest came to rest,
    /// as a sheet that a late update shrank to its rows.
    /// </summary>
    public event Action? Arranged;

    /// <summary>Raised after the late updates.</summary>
    public event Action? Drawing;

    /// <summary>Raised when the runtime is disposed, while all its objects still exist.</summary>
    public event Action? Quitting;

    /// <summary>An exception that a callback threw. The frame goes on.</summary>
    public event Action<Exception>? Faulted;

    /// <summary>Something that was asked for by name and is not there: its kind ("sprite", "node") and its name.</summary>
    public event Action<string, string>? Missing;

    /// <summary>A line for the log. May be raised on any thread.</summary>
    public event Action<LogLevel, string>? Logged;

    public void MakeCurrent() => current.Value = this;

    /// <summary>The one service of a type, made on first use and disposed with the runtime.</summary>
    public T Get<T>()
        where T : class, new() => slots.GetOrAdd(ServiceSlot<T>.Index, static () => new T());

    public T Get<T>(Func<T> create)
        where T : class => slots.GetOrAdd(ServiceSlot<T>.Index, create);

    /// <summary>The service of a type if there is one already.</summary>
    public T? Find<T>()
        where T : class => (T?)slots[ServiceSlot<T>.Index];

    /// <summary>Installs a service, or with null forgets it. The caller keeps the duty to dispose it.</summary>
    public void Set<T>(T? service)
        where T : class => slots[ServiceSlot<T>.Index] = service;

    /// <summary>Starts a routine that belongs to no object. Its first step runs inside this call.</summary>
    public Routine Start(IEnumerator<Wait> steps) => Routines.Start(this, steps, owner: null);

    /// <summary>
    /// Runs one frame: input, updates, routines, late updates, arranging, draw, end-of-frame routines, and after a busy
    /// frame a collection of the young objects.
    /// </summary>
    public void Step()
    {
        var realNow = RealNow;
        Delta = (float)Math.Min(realNow - lastStepAt, LongestFrame);
        RealDelta = (float)(realNow - lastStepAt);
        lastStepAt = realNow;
        Now += Delta;
        Volatile.Write(ref frameCount, frameCount + 1);

        Raise(ReadingInput);
        RunFirstFrames();
        frameHooks.Run(static component => component.RunFrame());
        Raise(Updating);
        Routines.RunDue();
        RunFirstFrames();
        lateFrameHooks.Run(static component => component.RunLateFrame());
        RunFirstFrames();
        Raise(Arranged);
        Raise(Drawing);
        Routines.RunEndOfFrame();
        burstPacking.AfterFrame();
    }

    /// <summary>Destroys every root that is not kept across scenes.</summary>
    public void ClearScene()
    {
        foreach (var root in RootList.Where(root => !root.KeepAcrossScenes).ToArray())
            root.Destroy();
    }

    /// <summary>The first active node with this name, or at this path below a node of the path's first name.</summary>
    public SceneObject? FindNode(string path)
    {
        var parts = path.Split('/', 2);
        return ActiveNodes()
            .Where(node => node.Name == parts[0])
            .Select(node => parts.Length == 1 ? node : node.Find(parts[1]))
            .FirstOrDefault(node => node is { ActiveInTree: true });
    }

    public IEnumerable<SceneObject> FindTagged(string tag) => ActiveNodes().Where(node => node.Tag == tag);

    /// <summary>The first component of a type on an active node, also during its own creation hook.</summary>
    public T? FindComponent<T>()
        where T : class =>
        RootList.Where(root => root.Active).Select(root => root.GetInTree<T>()).FirstOrDefault(found => found != null);

    /// <summary>The next of the runtime's own count of nodes, from any thread.</summary>
    internal int NextNodeSerial() => Interlocked.Increment(ref nodesMade);

    public void Log(LogLevel level, string message) => Logged?.Invoke(level, message);

    /// <summary>Logs an exception that was caught so that the game can go on.</summary>
    public void Report(Exception exception)
    {
        Log(LogLevel.Error, exception.ToString());
        Faulted?.Invoke(exception);
    }

    public void ReportMissing(string kind, string name)
    {
        Log(LogLevel.Warning, $"Missing {kind}: {name}");
        Missing?.Invoke(kind, name);
    }

    /// <summary>Calls each listener in turn; one that throws is reported and does not stop the others.</summary>
    public void Raise(Action? listeners)
    {
        foreach (var listener in Delegate.EnumerateInvocationList(listeners))
            Guard(listener, static call => call());
    }

    /// <summary>Runs a callback and reports what it throws.</summary>
    public void Guard<TState>(TState state, Action<TState> callback)
    {
        try
        {
            callback(state);
        }
        catch (Exception exception)
        {
            Report(exception);
        }
    }

    public void Dispose()
    {
        if (IsDisposed)
            return;
        IsDisposed = true;
        MakeCurrent();
        Raise(Quitting);
        foreach (var root in RootList.ToArray())
            root.Destroy();
        Routines.StopAll();
        foreach (var service in slots.CreatedNewestFirst().OfType<IDisposable>())
            Guard(service, static service => service.Dispose());
    }

    internal T GetSlot<T>(int index, Func<T> create)
        where T : class => slots.GetOrAdd(index, create);

    internal void Schedule(Component component, ComponentHooks hooks, bool needsFirstFrame)
    {
        if (needsFirstFrame)
            awaitingFirstFrame.Enqueue(component);
        if ((hooks & ComponentHooks.Frame) != 0)
            frameHooks.Add(component);
        if ((hooks & ComponentHooks.LateFrame) != 0)
            lateFrameHooks.Add(component);
    }

    internal void Unschedule(Component component, ComponentHooks hooks)
    {
        if ((hooks & ComponentHooks.Frame) != 0)
            frameHooks.Remove(component);
        if ((hooks & ComponentHooks.LateFrame) != 0)
            lateFrameHooks.Remove(component);
    }

    void RunFirstFrames()
    {
        while (awaitingFirstFrame.TryDequeue(out var component))
            component.RunFirstFrame();
    }

    IEnumerable<SceneObject> ActiveNodes() => RootList.ToArray().SelectMany(root => root.Tree(includeInactive: false));

    static class ServiceSlot<T>
    {
        public static readonly int Index = SlotTable.Reserve();
    }
}
