using System.Collections.Frozen;
using System.Reflection;
using System.Threading;

namespace Vornal.Engine;

/// <summary>Finds component types by the names that templates use: the class's own, or with its namespace.</summary>
public sealed class ComponentTypes
{
    readonly Lock discovering = new();
    FrozenDictionary<string, Type[]>? byName;

    public static ComponentTypes Shared { get; } = new();

    /// <summary>
    /// Looks at the types of the loaded assemblies, unless that has been done: it takes a while in a large game, so a
    /// program may do it on another thread while its window opens. A look under way is waited for, not repeated.
    /// </summary>
    public void Prepare()
    {
        lock (discovering)
            byName ??= Discover();
    }

    internal Type Find(string name, SourceLine at)
    {
        Prepare();
        // An assembly may have been loaded since the last look.
        if (!byName!.ContainsKey(name))
        {
            lock (discovering)
                byName = Discover();
        }

        return byName.GetValueOrDefault(name) switch
        {
            [var only] => only,
            null => throw new TemplateException(at, $"Unknown component '{name}'."),
            var several => Array.Find(several, type => type.FullName == name)
                ?? throw new TemplateException(at, $"'{name}' may mean {string.Join<Type>(" or ", several)}."),
        };
    }

    static FrozenDictionary<string, Type[]> Discover() =>
        OwnAssemblies()
            .SelectMany(assembly => assembly.GetTypes())
            .Where(type => type.IsSubclassOf(typeof(Component)) && !type.IsAbstract && !type.IsGenericType)
            .SelectMany(
                type => new[] { type.Name, type.FullName ?? type.Name }.Distinct(),
                (type, name) => (type, name)
            )
            .GroupBy(each => each.name, each => each.type)
            .ToFrozenDictionary(group => group.Key, group => group.ToArray());

    /// <summary>The loaded assemblies that build on the engine, and those of ours that they refer to.</summary>
    static List<Assembly> OwnAssemblies()
    {
        var found = AppDomain.CurrentDomain.GetAssemblies().Where(each => IsOwn(each.GetName())).ToList();
        for (var i = 0; i < found.Count; i++)
            found.AddRange([.. found[i].GetReferencedAssemblies().Where(IsOwn).Select(Assembly.Load).Except(found)]);
        return found;
    }

    static bool IsOwn(AssemblyName assembly) => assembly.Name?.Split('.')[0] == nameof(Vornal);
}
