using System.IO;

namespace Vornal.Game.Tests;

/// <summary>The tree that the tests were built from, for the tests that read its source.</summary>
static class Repository
{
    public static string Root { get; } = FindRoot();

    public static string Folder(string folder) => Path.Combine(Root, folder);

    static string FindRoot()
    {
        for (var at = new DirectoryInfo(AppContext.BaseDirectory); at != null; at = at.Parent)
        {
            if (File.Exists(Path.Combine(at.FullName, "Vornal.slnx")))
                return at.FullName;
        }
        throw new DirectoryNotFoundException("The repository lies above the tests.");
    }
}
