using System.Runtime.InteropServices;
using System.Threading;

namespace Vornal.Engine;

/// <summary>A node of the scene tree: a name, a place, components and children.</summary>
public sealed class SceneObject : IDestroyable
{
    public const string DefaultLayer = "Default";

    static int lastId;

    readonly List<SceneObject> children = [];
    readonly List<Component> components = [];
    bool isDormant;
    bool isDying;

    /// <summary>Makes an active node, last under <paramref name="parent"/> and on its layer, or a new root.</summary>
    public SceneObject(string name, SceneObject? parent = null)
        : this(name, parent?.Runtime ?? Runtime.Current)
    {
        Layer = parent?.Layer ?? DefaultLayer;
        SetParent(parent);
    }

    SceneObject(string name, Runtime runtime)
    {
        Name = name;
        Runtime = runtime;
        Serial = runtime.NextNodeSerial();
        Transform = new Transform(this);
        isDormant = true;
    }

    /// <summary>Unique in the process: runtimes that run side by side draw from the same count.</summary>
    public int Id { get; } = Interlocked.Increment(ref lastId);

    /// <summary>
    /// Counts the nodes of its runtime in the order in which they were made, whatever other runtimes make meanwhile:
    /// what is drawn from it, as an animation's phase, is the same in every play.
    /// </summary>
    public int Serial { get; }

    public string Name { get; set; }

    public string Tag { get; set; } = "";

    /// <summary>Which cameras see the node's views. A change counts as a change of the tree.</summary>
    public string Layer
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Runtime.TreeVersion++;
        }
    } = DefaultLayer;

    /// <summary>Lets a root and all below it outlive <see cref="Runtime.ClearScene"/>.</summary>
    public bool KeepAcrossScenes { get; set; }

    public Runtime Runtime { get; }

    public Transform Transform { get; }

    public SceneObject? Parent { get; private set; }

    public SceneObject Root => Parent?.Root ?? this;

    /// <summary>The live list: copy it before destroying or moving children in a loop.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>The node's own switch.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the node and all above it are switched on, in the scene.</summary>
    public bool ActiveInTree { get; private set; }

    public bool IsDestroyed { get; private set; }

    /// <summary>The names from the root down to this node, joined by slashes.</summary>
    public string Path => Parent == null ? Name : $"{Parent.Path}/{Name}";

    /// <summary>The place among the siblings. A value out of range means first or last.</summary>
    public int SiblingIndex
    {
        get => Siblings.IndexOf(this);
        set
        {
            var siblings = Siblings;
            if (!LeaveSiblings())
                return;
            siblings.Insert(placeHint = Math.Clamp(value, 0, siblings.Count), this);
            Runtime.TreeVersion++;
        }
    }

    List<SceneObject> Siblings => Parent?.children ?? Runtime.RootList;

    /// <summary>
    /// Where the node was put among its siblings. Siblings taken out before it move it nearer to the front, and only one
    /// put in before it moves it back, so it is looked for from there down first: the map moves hundreds of its
    /// thousands of terrain objects between its root and their pool in one frame, and each search from the front passed
    /// most of the others.
    /// </summary>
    int placeHint;

    /// <summary>Takes the node out of its siblings; false if it was not among them.</summary>
    bool LeaveSiblings()
    {
        var siblings = Siblings;
        var span = CollectionsMarshal.AsSpan(siblings);
        var from = Math.Min(placeHint, span.Length - 1);
        for (var i = from; i >= 0; i--)
        {
            if (ReferenceEquals(span[i], this))
            {
                siblings.RemoveAt(i);
                return true;
            }
        }
        for (var i = from + 1; i < span.Length; i++)
        {
            if (ReferenceEquals(span[i], this))
            {
                siblings.RemoveAt(i);
                return true;
            }
        }
        return false;
    }

    /// <summary>A root outside the scene. No hook runs in its tree until <see cref="SetParent"/> brings it in.</summary>
    public static SceneObject CreateDormant(string name) => new(name, Runtime.Current);

    /// <summary>Moves the node last under a parent, or with null among the scene's roots.</summary>
    /// <param name="keepWorldPlace">True keeps where the node is seen; false keeps its local values.</param>
    public void SetParent(SceneObject? parent, bool keepWorldPlace = false)
    {
        if (isDying || (parent == Parent && !isDormant))
            return;
        if (parent != null && parent.IsWithin(this))
            throw new InvalidOperationException($"'{Path}' cannot be put below itself.");

        var place = (Transform.Position, Transform.Scale, Transform.Angle);
        if (!isDormant)
            LeaveSiblings();
        isDormant = false;
        Parent = parent;
        placeHint = Siblings.Count;
        Siblings.Add(this);
        Transform.Invalidate();
        if (keepWorldPlace)
            (Transform.Position, Transform.Scale, Transform.Angle) = place;

        Runtime.TreeVersion++;
        if (parent is { isDying: true })
            Destroy();
        else
            RefreshActivity();
    }

    /// <summary>Whether this is <paramref name="ancestor"/> or lies below it.</summary>
    public bool IsWithin(SceneObject ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>The node at a path of child names, active or not. ".." goes up; an empty path is this node.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path)
    {
        if (path.IsEmpty)
            return this;
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        var rest = slash < 0 ? [] : path[(slash + 1)..];
        if (name is "..")
            return Parent?.Find(rest);
        foreach (var child in children)
        {
            if (name.SequenceEqual(child.Name) && child.Find(rest) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>Runs the creation hooks that have not run in this tree, parents first: see <see cref="Component.EnsureCreated"/>.</summary>
    public void EnsureCreated()
    {
        foreach (var node in Tree())
        foreach (var component in node.components.ToArray())
            component.EnsureCreated();
    }

    /// <summary>This node and all below it, parents first, as they are now.</summary>
    public List<SceneObject> Tree(bool includeInactive = true)
    {
        var nodes = new List<SceneObject>();
        Collect(nodes, includeInactive);
        return nodes;
    }

    public void SetLayerInTree(string layer)
    {
        Layer = layer;
        foreach (var child in children)
            child.SetLayerInTree(layer);
        Runtime.TreeVersion++;
    }

    /// <summary>Adds a component. On an active node its creation and enable hooks run inside this call.</summary>
    public T Add<T>()
        where T : Component, new() => Add(new T());

    public Component Add(Type type) => Add((Component)Activator.CreateInstance(type, nonPublic: true)!);

    /// <summary>Adds a component that the caller has made and filled.</summary>
    public T Add<T>(T component)
        where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        if (isDying)
            component.Destroy();
        else
            component.Refresh();
        return component;
    }

    public T GetOrAdd<T>()
        where T : Component, new() => Get<T>() ?? Add<T>();

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    /// <summary>A component that the node's template promises.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"'{Path}' has no {typeof(T).Name}.");

    /// <summary>A node that the template promises.</summary>
    public SceneObject Require(string path) =>
        Find(path) ?? throw new InvalidOperationException($"'{Path}' has no node '{path}'.");

    /// <summary>The first component on this node or below it. Descendants that are switched off are skipped.</summary>
    public T? GetInTree<T>(bool includeInactive = false)
        where T : class
    {
        if (Get<T>() is { } own)
            return own;
        foreach (var child in children)
        {
            if ((includeInactive || child.Active) && child.GetInTree<T>(includeInactive) is { } found)
                return found;
        }
        return null;
    }

    /// <summary>All components on this node and below it. Descendants that are switched off are skipped.</summary>
    public List<T> GetAllInTree<T>(bool includeInactive = false)
        where T : class
    {
        var found = new List<T>();
        GetAllInTree(found, includeInactive);
        return found;
    }

    /// <summary>The same, appended to a list that the caller reuses.</summary>
    public void GetAllInTree<T>(List<T> found, bool includeInactive = false)
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match)
                found.Add(match);
        }
        foreach (var child in children)
        {
            if (includeInactive || child.Active)
                child.GetAllInTree(found, includeInactive);
        }
    }

    /// <summary>The nearest component on this node or above it.</summary>
    public T? GetInParents<T>()
        where T : class => Get<T>() ?? Parent?.GetInParents<T>();

    /// <summary>
    /// A deep copy with the same name and local place, last under <paramref name="parent"/> or a new root. If it is
    /// active, its creation and enable hooks run inside this call, parents first.
    /// </summary>
    public SceneObject Clone(SceneObject? parent = null)
    {
        var copy = CloneDormant();
        copy.SetParent(parent);
        return copy;
    }

    /// <summary>A deep copy that can be changed before <see cref="SetParent"/> wakes it.</summary>
    public SceneObject CloneDormant() => Cloner.Copy(this);

    /// <summary>Destroys the node and all below it at once: every disable hook runs, then every destroy hook.</summary>
    public void Destroy()
    {
        if (isDying)
            return;
        var tree = Tree();
        foreach (var node in tree)
            node.isDying = true;
        RefreshActivity();

        foreach (var node in tree)
        {
            foreach (var component in node.components.ToArray())
                component.Destroy();
        }
        foreach (var node in tree)
            node.IsDestroyed = true;
        LeaveSiblings();
        Parent = null;
        Runtime.TreeVersion++;
    }

    public void DestroyChildren()
    {
        foreach (var child in children.ToArray())
            child.Destroy();
    }

    public override string ToString() => Path;

    internal List<SceneObject> ChildList => children;

    /// <summary>A dying node keeps its components, so that destroy hooks can still find each other.</summary>
    internal void Detach(Component component)
    {
        if (!isDying)
            components.Remove(component);
    }

    void Collect(List<SceneObject> nodes, bool includeInactive)
    {
        if (!includeInactive && !Active)
            return;
        nodes.Add(this);
        foreach (var child in children)
            child.Collect(nodes, includeInactive);
    }

    // The whole subtree is marked before any hook runs, so that each hook sees the tree as it will be.
    void RefreshActivity()
    {
        if (ShouldBeActive == ActiveInTree)
            return;
        var pending = Runtime.AwaitingRefresh;
        var first = pending.Count;
        MarkActivity(pending);
        Runtime.TreeVersion++;
        for (int i = first, end = pending.Count; i < end; i++)
            pending[i].Refresh();
        pending.RemoveRange(first, pending.Count - first);
    }

    bool ShouldBeActive => Active && !isDying && !isDormant && (Parent?.ActiveInTree ?? true);

    void MarkActivity(List<Component> changed)
    {
        if (ShouldBeActive == ActiveInTree)
            return;
        ActiveInTree = !ActiveInTree;
        changed.AddRange(components);
        foreach (var child in children)
            child.MarkActivity(changed);
    }
}
