using System.Diagnostics;
using System.IO;

namespace Vornal.Benchmarks;

/// <summary>Prints each figure beside its budget, and fails if one is missed.</summary>
static class Program
{
    const string RunOne = "--run";

    static int Main(string[] arguments)
    {
        var all = typeof(Program)
            .Assembly.GetTypes()
            .Where(type => type is { IsAbstract: false } && type.IsAssignableTo(typeof(IBenchmark)))
            .OrderBy(type => type.Name);
        if (arguments is [RunOne, var name, .. var words])
            return Run(all.Single(type => type.Name == name), words) ? 0 : 1;
        if (arguments is [DayAway.CatchUpOnly, var folder, var at])
            return DayAway.CatchUp(folder, at);
        // Each run reads the content as it is now, however often a build, a benchmark's among them, writes it again.
        _ = ContentPack.Installed;

        var chosen = all.Select(type => type.Name).Where(name => Matches(name, arguments)).ToArray();
        if (chosen.Length == 0)
        {
            Console.Error.WriteLine("No benchmark matches. usage: scripts/bench [word in a benchmark's name]...");
            return 2;
        }
        var missed = chosen.Where(name => !RunInFreshProcess(name)).ToArray();
        Console.WriteLine(missed.Length == 0 ? "All budgets hold." : $"Over budget: {string.Join(", ", missed)}.");
        return missed.Length == 0 ? 0 : 1;
    }

    static bool Matches(string name, string[] words) =>
        words.Length == 0 || words.Any(word => name.Contains(word, StringComparison.OrdinalIgnoreCase));

    static bool RunInFreshProcess(string name)
    {
        Console.WriteLine(name);
        using var process = Process.Start("dotnet", [typeof(Program).Assembly.Location, RunOne, name]);
        process.WaitForExit();
        return process.ExitCode == 0;
    }

    /// <summary>
    /// The machine's load over the last minute, printed beside each figure: other work on a shared machine slows what
    /// it measures.
    /// </summary>
    static string MachineLoad()
    {
        const string LoadFile = "/proc/loadavg";
        return File.Exists(LoadFile) ? $"  (load {File.ReadAllText(LoadFile).Split(' ')[0]})" : "";
    }

    /// <param name="words">What the benchmark is given to choose what it plays, where it takes that.</param>
    static bool Run(Type benchmark, string[] words)
    {
        var allMet = true;
        var instance = (IBenchmark)(
            words.Length == 0 ? Activator.CreateInstance(benchmark)! : Activator.CreateInstance(benchmark, [words])!
        );
        using var _ = instance as IDisposable;
        foreach (var figure in instance.Measure())
        {
            Console.WriteLine($"{figure}{MachineLoad()}");
            allMet &= figure.IsMet;
        }
        return allMet;
    }
}
