using System.IO;

namespace Vornal.PatchWeaver;

/// <summary>Resolves assemblies among exactly those that the compiler saw.</summary>
sealed class ReferenceResolver(IEnumerable<string> paths) : IAssemblyResolver
{
    readonly ILookup<string, string> pathsByName = paths.ToLookup(path => Path.GetFileNameWithoutExtension(path));
    readonly Dictionary<string, AssemblyDefinition> loaded = [];

    public AssemblyDefinition Resolve(AssemblyNameReference name)
    {
        if (loaded.TryGetValue(name.Name, out var assembly))
            return assembly;
        var path = pathsByName[name.Name].FirstOrDefault() ?? throw new AssemblyResolutionException(name);
        return loaded[name.Name] = AssemblyDefinition.ReadAssembly(
            path,
            new ReaderParameters { AssemblyResolver = this }
        );
    }

    public AssemblyDefinition Resolve(AssemblyNameReference name, ReaderParameters parameters) => Resolve(name);

    public void Dispose()
    {
        foreach (var assembly in loaded.Values)
            assembly.Dispose();
    }
}
