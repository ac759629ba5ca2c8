/*
 * Times a build of the desktop project after a small layout has been added, then removes the
 * layout and builds again so that the output does not keep it. The paths are relative, so it has
 * to run from the root of the repository.
 */
using System.Diagnostics;
using System.IO;

namespace Vornal.Benchmarks;

/// <summary>How long someone who has changed a layout waits for the build.</summary>
sealed class LayoutRebuild : IBenchmark
{
    const string Probe = "content/layouts/RebuildProbe.xml";

    public IEnumerable<Figure> Measure()
    {
        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Probe)!);
            File.WriteAllText(Probe, "<Panel />");
            // Returned as a list and not yielded, so the build and the cleanup are both over when
            // Measure returns.
            return [new Figure("Rebuild after one changed layout", Build().TotalSeconds, 10, "s")];
        }
        finally
        {
            File.Delete(Probe);
            Build();
        }
    }

    static TimeSpan Build()
    {
        var watch = Stopwatch.StartNew();
        var start = new ProcessStartInfo("dotnet", "build src/Vornal.Desktop -c Release -v q")
        {
            RedirectStandardOutput = true,
        };
        using var build = Process.Start(start)!;
        // Reading starts before the wait: a build that filled the pipe with nobody reading would
        // never exit.
        var output = build.StandardOutput.ReadToEndAsync();
        build.WaitForExit();
        return build.ExitCode == 0 ? watch.Elapsed : throw new InvalidOperationException(output.Result);
    }
}
