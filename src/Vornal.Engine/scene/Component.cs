using System.Collections.Concurrent;
using System.Reflection;

namespace Vornal.Engine;

/// <summary>
/// A behaviour on a <see cref="SceneObject"/>. Its public settable properties and fields are what layouts set and
/// clones copy, both before any hook runs.
/// </summary>
public abstract class Component : IDestroyable
{
    static readonly ConcurrentDictionary<Type, ComponentHooks> hooksByType = new();

    ComponentHooks hooks;
    bool created;
    bool started;
    List<Routine>? routines;

    public SceneObject Node { get; private set; } = null!;

    public Transform Transform => Node.Transform;

    public Runtime Runtime => Node.Runtime;

    public bool Enabled
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            if (Node != null)
                Refresh();
        }
    } = true;

    /// <summary>True between the enable hook and the disable hook.</summary>
    public bool IsRunning { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>Starts a routine, whose first step runs inside this call. It ends when the node goes inactive.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps)
    {
        var routine = Runtime.Routines.Start(Runtime, steps, this);
        if (routine.IsDone)
            return routine;
        routines ??= [];
        routines.RemoveAll(static other => other.IsDone);
        routines.Add(routine);
        return routine;
    }

    public void StopRoutines()
    {
        while (routines is [.., var last])
        {
            routines.RemoveAt(routines.Count - 1);
            last.Stop();
        }
    }

    /// <summary>Removes this component, and only it, from its node.</summary>
    public void Destroy()
    {
        if (IsDestroyed)
            return;
        IsDestroyed = true;
        Refresh();
        Node.Detach(this);
        if (created)
            Runtime.Guard(this, static self => self.OnDestroyed());
    }

    /// <summary>
    /// Runs the creation hook now, if it has not run, for a component that is filled while its node is still inactive,
    /// such as a list's row made while its window is covered. It does not run again when the node becomes active.
    /// </summary>
    public void EnsureCreated()
    {
        if (created || IsDestroyed)
            return;
        created = true;
        Runtime.Guard(this, static self => self.OnCreated());
    }

    /// <summary>Runs once, as soon as the node is active in the tree, even if the component is disabled.</summary>
    protected virtual void OnCreated() { }

    protected virtual void OnEnabled() { }

    /// <summary>Runs once before the first update, after whoever made the object has filled it.</summary>
    protected virtual void OnFirstFrame() { }

    protected virtual void OnFrame() { }

    protected virtual void OnLateFrame() { }

    /// <summary>Also runs on destruction.</summary>
    protected virtual void OnDisabled() { }

    /// <summary>Runs only if <see cref="OnCreated"/> did.</summary>
    protected virtual void OnDestroyed() { }

    /// <summary>What a <see cref="SettingChangeAttribute"/> method calls once it has stored a changed setting.</summary>
    protected internal virtual void OnSettingChanged() { }

    /// <summary>Runs on a clone after its members were copied: the place to take over private state.</summary>
    protected internal virtual void OnCopied(Component source) { }

    internal void AttachTo(SceneObject node)
    {
        Node = node;
        hooks = hooksByType.GetOrAdd(GetType(), FindHooks);
    }

    /// <summary>Runs the hooks that bring the component in line with its own and its node's switches.</summary>
    internal void Refresh()
    {
        if (!created && IsOnActiveNode)
        {
            created = true;
            Runtime.Guard(this, static self => self.OnCreated());
        }
        if (!IsOnActiveNode)
            StopRoutines();

        var shouldRun = Enabled && IsOnActiveNode;
        if (shouldRun == IsRunning)
            return;
        IsRunning = shouldRun;
        Runtime.TreeVersion++;
        if (shouldRun)
        {
            started |= (hooks & ComponentHooks.FirstFrame) == 0;
            Runtime.Schedule(this, hooks, needsFirstFrame: !started);
            Runtime.Guard(this, static self => self.OnEnabled());
        }
        else
        {
            Runtime.Unschedule(this, hooks);
            Runtime.Guard(this, static self => self.OnDisabled());
        }
    }

    internal bool IsOnActiveNode => !IsDestroyed && Node.ActiveInTree;

    internal void RunFirstFrame()
    {
        if (started || !IsRunning)
            return;
        started = true;
        Runtime.Guard(this, static self => self.OnFirstFrame());
    }

    internal void RunFrame()
    {
        if (started)
            Runtime.Guard(this, static self => self.OnFrame());
    }

    internal void RunLateFrame()
    {
        if (started)
            Runtime.Guard(this, static self => self.OnLateFrame());
    }

    static ComponentHooks FindHooks(Type type)
    {
        ComponentHooks IfOverridden(string name, ComponentHooks hook)
        {
            var method = type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, Type.EmptyTypes);
            return method?.DeclaringType == typeof(Component) ? ComponentHooks.None : hook;
        }

        return IfOverridden(nameof(OnFirstFrame), ComponentHooks.FirstFrame)
            | IfOverridden(nameof(OnFrame), ComponentHooks.Frame)
            | IfOverridden(nameof(OnLateFrame), ComponentHooks.LateFrame);
    }
}
