namespace Vornal.ContentCompiler;

/// <summary>Copies a folder of files that need no compiling.</summary>
sealed class CopyStep(string from, string to) : IContentStep
{
    public string Name => $"{nameof(CopyStep)}-{from}";
    public IEnumerable<string> Sources => [from];

    public void Run(ContentBuild build)
    {
        foreach (var file in build.Files(from, "*"))
            build.Write($"{to}/{build.Relative(file, from)}", File.ReadAllBytes(file));
    }
}
