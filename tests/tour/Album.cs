using System.Collections.Concurrent;
using System.Diagnostics;
using System.Threading;
using SkiaSharp;
using Vornal.Desktop;

namespace Vornal.Journeys;

/// <summary>
/// The pictures of one tour, in its language. Journeys play on threads of their own and wait while the window's thread
/// draws for them.
/// </summary>
/// <param name="language">The game's name of the language that every picture outside the fixtures' shows.</param>
sealed class Album(string folder, string language) : IDisposable
{
    /// <summary>The sub-folder for the pictures of windows that exist only in the tests.</summary>
    public const string Fixtures = "fixtures";

    /// <summary>How long a picture may wait for the levels of detail that it shows.</summary>
    static readonly TimeSpan SettleFor = TimeSpan.FromSeconds(10);

    readonly BlockingCollection<Action<GameWindow>> requests = [];

    // Of equally good pictures, that of the first journey in order is kept, so that every tour gives the same. Names
    // that differ only in case, "farm" and "Farm", are one picture, as they are one file where case is not told apart.
    readonly ConcurrentDictionary<string, Entry> entries = new(StringComparer.OrdinalIgnoreCase);

    public IReadOnlyList<string> Files => [.. entries.Keys.Order(StringComparer.OrdinalIgnoreCase).Select(FileOf)];

    /// <summary>Saves what the current runtime shows, unless the name has a picture that is as good.</summary>
    public void Take(Shot shot, int journey)
    {
        var path = Path.Combine(shot.IsFixture ? Fixtures : "", string.Join('-', shot.Name.Split('/', '\\', ':')));
        var entry = entries.GetOrAdd(path, path => new Entry(path));
        lock (entry)
        {
            var rank = (shot.Merit, -journey);
            if (rank.CompareTo(entry.Rank) <= 0)
                return;
            using var picture = Capture(entry.Name, shot.IsFixture);
            Png.Save(picture, FileOf(entry.Name));
            entry.Rank = rank;
        }
    }

    /// <summary>Draws for the journeys until <see cref="Close"/>.</summary>
    public void Serve(GameWindow window)
    {
        foreach (var request in requests.GetConsumingEnumerable())
            request(window);
    }

    public void Close() => requests.CompleteAdding();

    public void Dispose() => requests.Dispose();

    string FileOf(string name) => Path.Combine(folder, $"{name}.png");

    /// <summary>
    /// The window is shared by journeys that show other things at once, and what it showed last decides which levels of
    /// detail it holds, which a picture at once would show: it waits until it holds just those that the frame needs.
    /// A picture of the game in another language than the album's fails its journey: under its name it would stand
    /// for the window in the album's language.
    /// </summary>
    SKImage Capture(string name, bool isFixture)
    {
        var (runtime, list) = (Runtime.Current, Renderer.Current.Draw());
        var result = new System.Threading.Tasks.TaskCompletionSource<SKImage>();
        requests.Add(window =>
        {
            runtime.MakeCurrent();
            if (!isFixture && LocalizationMgr.Type.ToString() != language)
            {
                result.SetException(
                    new InvalidOperationException($"{name}: the game speaks {LocalizationMgr.Type}, not {language}")
                );
                return;
            }
            var waited = Stopwatch.StartNew();
            var settled = window.PaintSettles(list, Screen.Current);
            for (; !settled && waited.Elapsed < SettleFor; settled = window.PaintSettles(list, Screen.Current))
                Thread.Sleep(5);
            if (!settled)
                Console.Error.WriteLine($"{name}: its levels of detail did not settle in {SettleFor.TotalSeconds} s");
            result.SetResult(window.Capture(list, Screen.Current));
        });
        return result.Task.Result;
    }

    sealed record Entry(string Name)
    {
        public (int Merit, int Earliness) Rank { get; set; } = (int.MinValue, 0);
    }
}
