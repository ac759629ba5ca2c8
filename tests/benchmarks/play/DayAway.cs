using System.Diagnostics;
using System.Globalization;
using System.IO;
using Microsoft.Extensions.Time.Testing;
using Vornal.Journeys;
using Vornal.LocalServer;

namespace Vornal.Benchmarks;

/// <summary>
/// What the first login of a morning waits for after a day away: the local server's start in a fresh process, as the
/// game starts it, from reading its tables and the world that a new player's first day left to its first answer, with
/// the day's events lived through.
/// </summary>
sealed class DayAway : IBenchmark
{
    /// <summary>The argument that has a fresh process only catch up: the save folder and the time to wake at follow.</summary>
    public const string CatchUpOnly = "--catch-up";

    const int Runs = 3;

    public IEnumerable<Figure> Measure()
    {
        var folder = Directory.CreateTempSubdirectory("vornal-day-away-");
        try
        {
            var played = Path.Combine(folder.FullName, "played");
            Directory.CreateDirectory(played);
            DateTimeOffset left;
            using (var translator = TranslationStandIn.Start())
            using (var game = FirstDay.Play(translator, played))
                left = game.Clock.GetUtcNow();
            var seconds = Enumerable
                .Range(0, Runs)
                .Select(_ => CatchUpInFreshProcess(played, Path.Combine(folder.FullName, "woken"), left.AddDays(1)))
                .Order()
                .ToList();
            yield return new Figure("A day away, caught up at the next start, median", seconds[Runs / 2], 3, "s");
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    static double CatchUpInFreshProcess(string played, string woken, DateTimeOffset at)
    {
        Directory.CreateDirectory(woken);
        File.Copy(Path.Combine(played, SaveFileName), Path.Combine(woken, SaveFileName), overwrite: true);
        var start = new ProcessStartInfo("dotnet")
        {
            ArgumentList =
            {
                typeof(DayAway).Assembly.Location,
                CatchUpOnly,
                woken,
                at.ToUnixTimeSeconds().ToString(CultureInfo.InvariantCulture),
            },
            RedirectStandardOutput = true,
        };
        using var process = Process.Start(start) ?? throw new InvalidOperationException("The catch-up did not start.");
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        return process.ExitCode == 0
            ? double.Parse(output, CultureInfo.InvariantCulture)
            : throw new InvalidOperationException($"The catch-up failed: {output}");
    }

    const string SaveFileName = "world.json";

    /// <summary>Starts the server on the saved world at <paramref name="at"/>, unix seconds, and prints how long it took.</summary>
    public static int CatchUp(string folder, string at)
    {
        var clock = new FakeTimeProvider(
            DateTimeOffset.FromUnixTimeSeconds(long.Parse(at, CultureInfo.InvariantCulture))
        );
        var faults = new List<string>();
        var watch = Stopwatch.StartNew();
        var server = ServerHost.Start(
            new ServerOptions
            {
                Tables = new TableSet(Path.Combine(ContentPack.Installed.Folder, ContentPack.StreamingFolder, "Data")),
                SaveFolder = folder,
                Port = 0,
                Time = clock,
                LoginKey = Journey.LoginKey,
                RandomSeed = 1,
                OnFault = faults.Add,
            }
        );
        var seconds = watch.Elapsed.TotalSeconds;
        server.Dispose();
        if (faults.Count > 0)
        {
            Console.WriteLine(string.Join('\n', faults));
            return 1;
        }
        Console.WriteLine(seconds.ToString(CultureInfo.InvariantCulture));
        return 0;
    }
}
