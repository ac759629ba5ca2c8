using System.Diagnostics;
using System.IO;
using System.Reflection;
using System.Runtime.Loader;
using Vornal.Journeys;
using Vornal.LocalServer;

namespace Vornal.Benchmarks;

/// <summary>The same city in the woven game and in the game as the compiler left it, played frame about.</summary>
sealed class EmptyPatchSlots : IBenchmark
{
    const int Rounds = 200;
    const int FramesPerRound = 60;

    public IEnumerable<Figure> Measure()
    {
        // The benchmarks are published into artifacts/benchmarks from a Release build, whose game the weaver
        // left a copy of before it wove it.
        var woven = new GameCopy(typeof(Main).Assembly.Location).OpenCity();
        var unwoven = new GameCopy(
            Path.Combine(AppContext.BaseDirectory, "../obj/Vornal.Game/release/unwoven/Vornal.Game.dll")
        ).OpenCity();

        // The first half lets the compiler reach its final code.
        var ratios = Enumerable
            .Range(0, 2 * Rounds)
            .Select(_ => woven() / unwoven())
            .ToList()
            .Skip(Rounds)
            .Order()
            .ToList();

        yield return new Figure("A frame with empty patch slots, against none", ratios[Rounds / 2], 1.05, "times");
    }

    /// <summary>Gives a way to play one round and learn how long it took.</summary>
    static Func<double> OpenCity()
    {
        var game = Journey.InCity(player => player.BuildEverything(level: 20));
        return () =>
        {
            game.Runtime.MakeCurrent();
            var watch = Stopwatch.StartNew();
            for (var i = 0; i < FramesPerRound; i++)
            {
                game.Clock.Advance(TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond));
                game.Runtime.Step();
                Renderer.Current.Draw();
            }
            return watch.Elapsed.TotalMilliseconds;
        };
    }

    /// <summary>All of our assemblies loaded once more, around one build of the game.</summary>
    sealed class GameCopy(string gamePath) : AssemblyLoadContext
    {
        public Func<double> OpenCity()
        {
            var twin = LoadFromAssemblyPath(typeof(EmptyPatchSlots).Assembly.Location)
                .GetType(typeof(EmptyPatchSlots).FullName!)!;
            return (Func<double>)
                twin.GetMethod(nameof(OpenCity), BindingFlags.Static | BindingFlags.NonPublic)!.Invoke(null, null)!;
        }

        protected override Assembly? Load(AssemblyName assembly) =>
            assembly.Name switch
            {
                "Vornal.Game" => LoadFromAssemblyPath(Path.GetFullPath(gamePath)),
                { } name when name.StartsWith("Vornal.", StringComparison.Ordinal) => LoadFromAssemblyPath(
                    Path.Combine(AppContext.BaseDirectory, name + ".dll")
                ),
                _ => null,
            };
    }
}
