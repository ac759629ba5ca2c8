namespace Vornal.Engine;

/// <summary>Keeps the instances that are handed back, switched off below its node, and hands them out again.</summary>
public sealed class SpawnPool : Component
{
    readonly Dictionary<string, Template> templates = [];
    readonly Dictionary<Template, Stack<SceneObject>> idle = [];

    /// <summary>The templates that it has spawned, by name; of two with one name, the first.</summary>
    public IDictionary<string, Template> Templates => templates;

    /// <summary>An active instance below the pool's node, in the template's local place.</summary>
    public SceneObject Spawn(Template template)
    {
        templates.TryAdd(template.Name, template);
        var instance = TakeIdle(template) ?? Create(template);
        instance.Require<Membership>().IsIdle = false;
        instance.Transform.CopyLocal(template.Root.Transform);
        instance.Active = true;
        return instance;
    }

    /// <summary>Takes an instance back. One that no pool has spawned is destroyed.</summary>
    public void Release(SceneObject instance)
    {
        if (instance.Get<Membership>() is not { Template: { } template } membership)
        {
            instance.Destroy();
            return;
        }
        if (instance.IsDestroyed || membership.IsIdle)
            return;
        membership.IsIdle = true;
        instance.Active = false;
        instance.SetParent(Node);
        if (!idle.TryGetValue(template, out var waiting))
            idle[template] = waiting = new();
        waiting.Push(instance);
    }

    SceneObject? TakeIdle(Template template)
    {
        while (idle.TryGetValue(template, out var waiting) && waiting.TryPop(out var instance))
        {
            if (instance.IsAlive())
                return instance;
        }
        return null;
    }

    SceneObject Create(Template template)
    {
        var instance = template.Root.CloneDormant();
        instance.GetOrAdd<Membership>().Template = template;
        instance.SetParent(Node);
        return instance;
    }

    /// <summary>Rides on the instance, so that one that dies with its window leaves nothing behind in the pool.</summary>
    sealed class Membership : Component
    {
        internal Template? Template { get; set; }
        internal bool IsIdle { get; set; }
    }
}
