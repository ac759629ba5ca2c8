/*
 * Runs the repository's build script in a throwaway tree holding one source, one table and one
 * guide, with a fake dotnet put first on the PATH. The fake adds a line to a log when it is
 * called, so the number of lines is the number of publishes tried. A test builds, changes the tree
 * through the shell, builds again and compares that number. The constructor lays out both folders
 * before the first build, and xUnit makes a new instance for each case, so no case sees the files
 * of another.
 */
using System.Diagnostics;
using System.IO;
using System.Reflection;

namespace Vornal.Desktop.Tests;

/// <summary>
/// scripts/build game publishes the game again only when what it is made of has changed: run here in a small tree, with
/// a stand-in for dotnet that counts its publishes and fails while told to.
/// </summary>
public sealed class PlayersBuildTests : IDisposable
{
    readonly string tree = Directory.CreateTempSubdirectory("vornal-tree-").FullName;
    readonly string tools = Directory.CreateTempSubdirectory("vornal-tools-").FullName;

    public PlayersBuildTests()
    {
        // The test project's build writes the repository's path into the assembly, since the tests
        // run from an output folder. Single throws if that entry is missing or there twice.
        var root = typeof(PlayersBuildTests)
            .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
            .Single(data => data.Key == "RepositoryRoot")
            .Value!;
        Directory.CreateDirectory(Path.Combine(tree, "scripts"));
        File.Copy(Path.Combine(root, "scripts", "build"), Path.Combine(tree, "scripts", "build"));
        Write(tree, "src/Game/Code.cs", "class Code;");
        Write(tree, "content/tables/Rows.csv", "1,2\n");
        Write(tree, "docs/guide.md", "# Guide\n");
        // The call is logged before the failure check, so a failed publish counts too, while the
        // two outputs are written only by one that succeeds.
        Write(
            tools,
            "dotnet",
            """
            #!/bin/sh
            echo "$*" >>"$PUBLISHES"
            [ -e "$PUBLISH_FAILS" ] && exit 1
            mkdir -p artifacts/game artifacts/content
            echo game >artifacts/game/Vornal.Desktop.dll
            echo pages >artifacts/content/index.json
            """
        );
        // The bits are octal 755. Without the execute bits the shell would pass over this file
        // when it looks for dotnet on the PATH.
        File.SetUnixFileMode(Path.Combine(tools, "dotnet"), (UnixFileMode)0b111_101_101);
    }

    /// <summary>
    /// The log comes into being with the first publish, so no file means none yet.
    /// </summary>
    int Publishes => File.Exists(Log) ? File.ReadAllLines(Log).Length : 0;

    string Log => Path.Combine(tools, "publishes");

    string FailureSign => Path.Combine(tools, "fails");

    public void Dispose()
    {
        Directory.Delete(tree, recursive: true);
        Directory.Delete(tools, recursive: true);
    }

    [LinuxTheory]
    [InlineData("", false)]
    [InlineData("echo 'class Code { }' >src/Game/Code.cs", true)]
    [InlineData("rm content/tables/Rows.csv", true)]
    [InlineData("mkdir -p src/Game/more && echo 'class More;' >src/Game/more/More.cs", true)]
    [InlineData("echo '{ }' >global.json", true)]
    // A copy that keeps its earlier time, as cp -p, tar and rsync leave one.
    [InlineData("echo 3,4 >content/tables/Rows.csv && touch -d 2001-01-01 content/tables/Rows.csv", true)]
    // What the game reads from beside it, which the publish builds and mends.
    [InlineData("rm artifacts/content/index.json", true)]
    [InlineData("echo more >>docs/guide.md", false)]
    public void The_game_is_published_again_only_when_what_it_is_made_of_has_changed(string change, bool publishes)
    {
        // The first build must publish and the second find nothing to do, which makes one line in
        // the log.
        Assert.Equal(0, Build());
        Assert.Equal(0, Build());
        Assert.Equal(1, Publishes);

        Shell(change);
        Assert.Equal(0, Build());
        Assert.Equal(publishes ? 2 : 1, Publishes);
        // A change must count once: for a row marked true the log goes from 1 to 2 and stays at 2.
        Assert.Equal(0, Build());
        Assert.Equal(publishes ? 2 : 1, Publishes);
    }

    [LinuxFact]
    public void A_publish_that_failed_is_tried_again_though_nothing_changed_since()
    {
        Assert.Equal(0, Build());
        Shell("echo 'class Code { }' >src/Game/Code.cs");
        File.WriteAllText(FailureSign, "");
        Assert.NotEqual(0, Build());

        File.Delete(FailureSign);
        Assert.Equal(0, Build());
        // The three are the first build, the one that failed and the one tried again.
        Assert.Equal(3, Publishes);
    }

    int Build() => Shell("scripts/build game");

    int Shell(string command)
    {
        var start = new ProcessStartInfo("bash", ["-c", command])
        {
            WorkingDirectory = tree,
            RedirectStandardError = true,
        };
        // The fake's folder comes first so that it hides a real dotnet; the rest of the PATH stays
        // for the tools that the script and the changes call.
        start.Environment["PATH"] = $"{tools}:{Environment.GetEnvironmentVariable("PATH")}";
        start.Environment["PUBLISHES"] = Log;
        start.Environment["PUBLISH_FAILS"] = FailureSign;
        using var shell = Process.Start(start)!;
        // Read to its end before the wait, as a shell blocked on a full pipe would never exit.
        shell.StandardError.ReadToEnd();
        shell.WaitForExit();
        return shell.ExitCode;
    }

    static void Write(string folder, string name, string text)
    {
        var path = Path.Combine(folder, name);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }
}
