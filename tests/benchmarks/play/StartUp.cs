/*
 * Starts the published game as a process of its own and works out its start-up times from its log.
 * Measure notes the time, launches the game on a fresh temporary folder and has TimeOf poll the
 * log for three messages; the differences between the logged times and the noted one become the
 * figures. The finally block ends the process and deletes the folder, also when a message never
 * comes.
 */
using System.Diagnostics;
using System.Globalization;
using System.IO;
using System.Reflection;
using System.Threading;
using Vornal.Desktop;

namespace Vornal.Benchmarks;

/// <summary>
/// The real program as players run it, compiled ahead, with an empty data folder, timed by the lines of its log: the
/// logo and the login window are logged after the frame that first shows them has been painted, when the login window
/// takes taps.
/// </summary>
sealed class StartUp : IBenchmark
{
    public IEnumerable<Figure> Measure()
    {
        // The build's folder comes from the assembly's metadata; Single throws if the PlayersBuild
        // key is absent or given twice.
        var game = Path.Combine(
            typeof(StartUp)
                .Assembly.GetCustomAttributes<AssemblyMetadataAttribute>()
                .Single(each => each.Key == "PlayersBuild")
                .Value!,
            "Vornal.Desktop.dll"
        );
        if (!File.Exists(game))
            throw new FileNotFoundException("The players' build is missing: scripts/bench publishes it.", game);
        using var display = VirtualDisplay.Start();
        var data = Directory.CreateTempSubdirectory("vornal-start-");
        var log = Path.Combine(data.FullName, "log.txt");
#pragma warning disable RS0030 // the game's log bears the machine's time
        var started = DateTimeOffset.Now;
#pragma warning restore RS0030
        using var playing = Process.Start("dotnet", [game, "--data", data.FullName, "--port", "0"]);
        try
        {
            var (logo, logoEnded) = (TimeOf(log, "The logo is shown."), TimeOf(log, "Loading begins."));
            var login = TimeOf(log, "The login window is shown.");
            yield return new Figure("From process start to the logo", (logo - started).TotalSeconds, 1, "s");
            yield return new Figure(
                "From the end of the logo to the login window, painted",
                (login - logoEnded).TotalSeconds,
                2,
                "s"
            );
            // The logo stands for three seconds of it.
            yield return new Figure(
                "From process start to the login window, painted",
                (login - started).TotalSeconds,
                1 + 3 + 2,
                "s"
            );
        }
        finally
        {
            // Kill does not wait for the process to end, so WaitForExit must come before the
            // folder that holds its log is deleted.
            playing.Kill();
            playing.WaitForExit();
            data.Delete(recursive: true);
        }
    }

    /// <summary>
    /// Returns the time written at the start of the first line that ends with the message. Since
    /// the game wrote that time itself, the 200 ms between polls delay the benchmark but do not
    /// lengthen its figures.
    /// </summary>
    static DateTimeOffset TimeOf(string log, string message)
    {
        for (var waited = Stopwatch.StartNew(); waited.Elapsed.TotalMinutes < 1; Thread.Sleep(200))
        {
            if (!File.Exists(log))
                continue;
            // The game may still be writing to the log, so the reader has to allow other writers
            // for the two to have it open together.
            using var reader = new StreamReader(
                new FileStream(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite)
            );
            if (
                reader
                    .ReadToEnd()
                    .Split(Environment.NewLine)
                    .FirstOrDefault(line => line.EndsWith(message, StringComparison.Ordinal)) is
                { } found
            )
                return DateTimeOffset.Parse(found.Split(' ')[0], CultureInfo.InvariantCulture);
        }
        throw new TimeoutException($"The game never logged \"{message}\"");
    }
}
