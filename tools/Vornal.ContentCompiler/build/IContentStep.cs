using System.Reflection;

namespace Vornal.ContentCompiler;

/// <summary>Compiles one kind of content. It runs again when its sources, its code or the names that it read change.</summary>
public interface IContentStep
{
    string Name => GetType().Name;

    /// <summary>The folders below the content folder that it reads.</summary>
    IEnumerable<string> Sources { get; }

    /// <summary>The assemblies, besides the compiler's own, that decide its result.</summary>
    IEnumerable<Assembly> Code => [typeof(ContentPack).Assembly, typeof(PB.Codec).Assembly];

    void Run(ContentBuild build);
}
