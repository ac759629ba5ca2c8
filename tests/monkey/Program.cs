/*
 * Spreads a number of game actions over seeded monkeys, plays them on one thread per processor and
 * prints what they met. Main reads the arguments and calls PlayAll, which puts worlds in a queue
 * that the threads empty; the outings they bring back are then grouped and tallied by the Print
 * methods. When each seed is to be played several times, Replay takes over and compares the traces
 * of its outings instead. The exit code is 0 if nothing failed or differed, 1 if something did,
 * and 2 for arguments that cannot be used.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.RegularExpressions;
using System.Threading;

namespace Vornal.Journeys;

/// <summary>Lets many monkeys play side by side, and sums up what they met.</summary>
static class Program
{
    const int ActionsEach = 1000;

    static int Main(string[] arguments)
    {
        var (actions, firstSeed, replays, together) = (100_000, 1, 1, 1);
        if (arguments is ["--together", var count, .. var rest])
        {
            if (!int.TryParse(count, out together) || together < 2)
                return Usage();
            arguments = rest;
        }
        // The numbers are optional from the right. A missing one keeps its default from above
        // because the length is checked before TryParse, which writes its result even when it
        // fails.
        if (
            arguments.Length > 3
            || arguments.Length > 0 && !(int.TryParse(arguments[0], out actions) && actions > 0)
            || arguments.Length > 1 && !(int.TryParse(arguments[1], out firstSeed) && firstSeed >= 0)
            || arguments.Length > 2 && !(int.TryParse(arguments[2], out replays) && replays > 1)
        )
            return Usage();
        if (replays > 1)
            return Replay(actions, firstSeed, replays, together);

        var watch = Stopwatch.StartNew();
        var outings = PlayAll(actions, firstSeed, together: together);
        var failed = outings.Where(outing => outing.Failure != null).ToList();
        // Failures with the same gist are printed once. The gist is the first two lines with their
        // digits replaced, so "after 12 steps" and "after 7 steps" fall together as "after #
        // steps". The outing with the fewest actions comes first, as its report is the one shown.
        foreach (var alike in failed.GroupBy(outing => Gist(outing.Failure!)))
            PrintFailure([.. alike.OrderBy(outing => outing.Actions)]);
        PrintSeededTally("Logged errors and refusals", outings, outing => outing.Remarks);
        PrintSeededTally("Logged warnings and misses", outings, outing => outing.Warnings);
        PrintTally("Requests sent, and by how many", outings.SelectMany(outing => outing.Requests), ", ");
        PrintTally("Windows reached, and by how many", outings.SelectMany(outing => outing.Windows), ", ");
        PrintTally("Errands set out on", outings.SelectMany(outing => outing.Errands), ", ");
        PrintAllianceServices(outings);
        Console.WriteLine(
            $"{outings.Sum(outing => outing.Actions)} actions by {outings.Count} monkeys "
                + $"in {watch.Elapsed.TotalSeconds:0} s, {failed.Count} failed"
        );
        return failed.Count == 0 ? 0 : 1;
    }

    static int Usage()
    {
        Console.Error.WriteLine(
            "usage: scripts/monkey [--together players] [actions] [seed] [times each seed is played]"
        );
        return 2;
    }

    /// <summary>Plays each seed, or each shared world, several times side by side, and shows where its outings first went apart.</summary>
    static int Replay(int actions, int firstSeed, int times, int together)
    {
        var outings = PlayAll(actions, firstSeed, times, together);
        var differing = 0;
        foreach (var seed in outings.GroupBy(outing => outing.Seed).OrderBy(seed => seed.Key))
        {
            var first = seed.First();
            // The first outing is compared with each of the others. Min passes over null, so it
            // gives the earliest line of difference, or null if all the traces agree.
            if (seed.Skip(1).Select(other => first.WentApartFrom(other)).Min() is not { } apart)
            {
                Console.WriteLine($"Seed {seed.Key}: {seed.Count()} outings alike, {first.Trace.Count} lines");
                continue;
            }
            differing++;
            Console.WriteLine($"Seed {seed.Key} went apart at line {apart}:");
            foreach (var outing in seed)
            {
                var lines = outing.Trace.Skip(Math.Max(0, apart - 6)).Take(10);
                Console.WriteLine($"  --\n  {string.Join("\n  ", lines)}");
            }
        }
        return differing == 0 ? 0 : 1;
    }

    /// <param name="together">How many seeds in a row share one world, in which each plays its share of actions.</param>
    static List<Outing> PlayAll(int actions, int firstSeed, int times = 1, int together = 1)
    {
        ConcurrentQueue<(int[] Seeds, int Actions)> waiting = [];
        // Each turn hands out up to 1,000 actions for each seed of a world. From seed 1, 2,500
        // actions played alone give seeds 1, 2 and 3 with 1,000, 1,000 and 500.
        for (var (given, seed) = (0, firstSeed); given < actions; given += ActionsEach * together, seed += together)
        {
            int[] seeds = [.. Enumerable.Range(seed, together)];
            // The share in the last world is rounded up, so that no action is lost: 100 left for 3
            // seeds make 34 each, 102 in all.
            for (var time = 0; time < times; time++)
                waiting.Enqueue((seeds, Math.Min(ActionsEach, (actions - given + together - 1) / together)));
        }

        ConcurrentQueue<Outing> outings = [];
        var (watch, worlds, played) = (Stopwatch.StartNew(), waiting.Count, 0);
        var threads = Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(PlayWaiting)).ToList();
        threads.ForEach(thread => thread.Start());
        threads.ForEach(thread => thread.Join());
        // The joined threads have finished writing, so the queue is complete. Its order is that in
        // which the worlds ended, so callers sort by seed or text where order matters.
        return [.. outings];

        void PlayWaiting()
        {
            // Each in a context of its own, so that no monkey inherits the runtime of the one before.
            while (waiting.TryDequeue(out var next))
                ExecutionContext.Run(
                    ExecutionContext.Capture()!,
                    _ =>
                    {
                        var those =
                            next.Seeds.Length == 1
                                ? [Monkey.Play(next.Seeds[0], next.Actions)]
                                : Monkey.PlayTogether(next.Seeds, next.Actions);
                        those.ForEach(outings.Enqueue);
                        // Progress goes to the error stream, apart from the report on standard
                        // output. The counter is shared by the threads, hence the interlocked
                        // step.
                        Console.Error.WriteLine(
                            $"{Interlocked.Increment(ref played)} of {worlds} played, {watch.Elapsed.TotalSeconds:0} s"
                        );
                    },
                    null
                );
        }
    }

    /// <summary>What two reports of one fault have in common.</summary>
    static string Gist(string report) => Regex.Replace(string.Join(' ', report.Split('\n').Take(2)), @"\d+", "#");

    static void PrintFailure(List<Outing> alike)
    {
        Console.WriteLine($"FAILED with the seeds {string.Join(", ", alike.Select(outing => outing.Seed))}");
        Console.WriteLine($"{alike[0].Report}\n");
    }

    /// <summary>What each seed's lord did for its alliance, as far as the server carried it out.</summary>
    static void PrintAllianceServices(List<Outing> outings)
    {
        (string Deed, string[] Kinds)[] deeds =
        [
            ("rallies launched", ["GroupTo"]),
            ("joined", ["JoinGroupFighting"]),
            ("reinforcements", ["JoinDef"]),
            ("helps", ["HelpMember", "HelpAllMember"]),
            ("donations", ["UnionTechDonate"]),
            ("purchases", ["SellOut"]),
            ("buildings laid out", ["LayoutBuild"]),
            ("built", ["Building"]),
            ("investments", ["Invest"]),
        ];
        // A kind missing from Done counts as 0, and a negative number is lifted to 0 so that it
        // takes nothing from the other kinds: 2 and -1 make 2.
        int Count(Outing outing, string[] kinds) => kinds.Sum(kind => Math.Max(0, outing.Done.GetValueOrDefault(kind)));
        string Counts(Func<string[], int> count) =>
            string.Join(", ", deeds.Select(each => $"{count(each.Kinds)} {each.Deed}"));

        Console.WriteLine("Alliance services carried out, by seed:");
        foreach (var outing in outings.OrderBy(outing => outing.Seed))
            Console.WriteLine($"  seed {outing.Seed}: {Counts(kinds => Count(outing, kinds))}");
        Console.WriteLine($"  all seeds: {Counts(kinds => outings.Sum(outing => Count(outing, kinds)))}");
        Console.WriteLine();
    }

    /// <summary>Each line once, with how often it came and the first seeds that met it.</summary>
    static void PrintSeededTally(string title, List<Outing> outings, Func<Outing, List<string>> lines)
    {
        const int SeedsShown = 8;
        // Repeats within an outing count every time, but a seed is named once: a line met three
        // times by seed 4 and once by seed 9 ends in (4; seeds 4, 9).
        var tally = outings
            .SelectMany(outing => lines(outing).Select(line => (Gist: Gist(line), outing.Seed)))
            .GroupBy(each => each.Gist)
            .OrderBy(each => each.Key, StringComparer.Ordinal)
            .Select(each =>
            {
                var seeds = each.Select(line => line.Seed).Distinct().Order().ToList();
                var more = seeds.Count > SeedsShown ? ", ..." : "";
                return $"{each.Key} ({each.Count()}; seeds {string.Join(", ", seeds.Take(SeedsShown))}{more})";
            })
            .ToList();
        Console.WriteLine($"{title}: {tally.Count}\n  {string.Join("\n  ", tally)}\n");
    }

    static void PrintTally(string title, IEnumerable<string> names, string separator)
    {
        // The title gives the number of different names, the brackets how often each came. Ordinal
        // order keeps the list the same whichever thread finished first.
        var tally = names.CountBy(name => name).OrderBy(each => each.Key, StringComparer.Ordinal).ToList();
        var entries = string.Join(separator, tally.Select(each => $"{each.Key} ({each.Value})"));
        Console.WriteLine($"{title}: {tally.Count}\n  {entries}\n");
    }
}
