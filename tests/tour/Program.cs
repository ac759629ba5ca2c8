using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Threading;
using Vornal.Desktop;

namespace Vornal.Journeys;

/// <summary>Plays journeys in a real window and saves a picture of each window and scene that they show.</summary>
static class Program
{
    const string Usage = "usage: scripts/tour [--language Turkish] [word in a journey's class or name]...";
    const string Output = "artifacts/tour";

    static int Main(string[] arguments)
    {
        var words = arguments.ToList();
        var language = "English";
        if (words.IndexOf("--language") is >= 0 and var at && at + 1 < words.Count)
        {
            language = words[at + 1];
            words.RemoveRange(at, 2);
        }
        if (!Enum.GetNames<LanguageType>().Contains(GameLanguage(language)))
        {
            Console.Error.WriteLine("The languages are English, Turkish, SimplifiedChinese and TraditionalChinese.");
            return 2;
        }
        var journeys = JourneyCase.Matching(words);
        if (journeys.Length == 0 || words.Any(word => word.StartsWith('-')))
        {
            Console.Error.WriteLine($"No journey matches. {Usage}");
            return 2;
        }

        var folder = Directory.CreateDirectory(Path.Combine(Output, language));
        folder.CreateSubdirectory(Album.Fixtures);
        if (words.Count == 0)
            Array.ForEach(folder.GetFiles("*.png", SearchOption.AllDirectories), stale => stale.Delete());
        using var album = new Album(Path.Combine(Output, language), GameLanguage(language));
        var (smallTexts, shrunkTexts) = (
            new ConcurrentDictionary<string, byte>(),
            new ConcurrentDictionary<string, byte>()
        );
        var failures = PlayAll(
            journeys,
            GameLanguage(language),
            album,
            note => smallTexts.TryAdd(note, 0),
            note => shrunkTexts.TryAdd(note, 0)
        );
        var smallTextFile = Path.Combine(Output, $"{language}-small-text.txt");
        File.WriteAllLines(smallTextFile, smallTexts.Keys.Order(StringComparer.Ordinal));
        var shrunkTextFile = Path.Combine(Output, $"{language}-shrunk-text.txt");
        File.WriteAllLines(shrunkTextFile, shrunkTexts.Keys.Order(StringComparer.Ordinal));

        // A tour of some journeys leaves the pictures of the others in the folder, and on the sheets.
        var pictures = words.Count == 0 ? album.Files : PicturesIn(folder);
        var sheets = SaveSheets(pictures, language);
        var samesFile = Path.Combine(Output, $"{language}-same-pictures.txt");
        var sameSets = SamePictures(pictures, folder.FullName);
        var sames = sameSets.Select(same => string.Join(" = ", same)).ToArray();
        File.WriteAllLines(samesFile, sames);
        // A tour of some journeys answers for the states that they pictured, not for those that an older tour left.
        var taken = album.Files.Select(file => NameIn(folder.FullName, file)).ToHashSet();
        var misnamed = sameSets.SelectMany(StatesOfAnotherWindow).Where(pair => taken.Contains(pair.Named)).ToArray();
        foreach (var (named, plain) in misnamed)
            Console.Error.WriteLine($"FAILED {named}: it is the picture of {plain}, so its state is that window's");
        foreach (var file in album.Files.Concat(sheets))
            Console.WriteLine(file);
        Console.WriteLine($"{smallTexts.Count} texts smaller than the look allows: {smallTextFile}");
        Console.WriteLine($"{shrunkTexts.Count} texts smaller than their layout's size: {shrunkTextFile}");
        Console.WriteLine($"{sames.Length} sets of pictures of different names that are the same image: {samesFile}");
        Console.WriteLine($"{journeys.Length - failures} passed, {failures} failed, {album.Files.Count} pictures");
        return failures == 0 && misnamed.Length == 0 ? 0 : 1;
    }

    /// <summary>The text tables and the game have different names for simplified Chinese.</summary>
    static string GameLanguage(string name) => name == "SimplifiedChinese" ? nameof(LanguageType.Chinese) : name;

    /// <summary>Returns how many failed.</summary>
    static int PlayAll(
        JourneyCase[] journeys,
        string language,
        Album album,
        Action<string> noteSmallText,
        Action<string> noteShrunkText
    )
    {
        var waiting = new ConcurrentQueue<(int Index, JourneyCase Journey)>(journeys.Index());
        var players = Math.Clamp(Environment.ProcessorCount / 2, 1, journeys.Length);
        var (playing, failures) = (players, 0);
        for (var i = 0; i < players; i++)
            new Thread(PlayWaiting) { IsBackground = true }.Start();

        using var display = VirtualDisplay.Start();
        using var window = new GameWindow(fitMonitor: false);
        album.Serve(window);
        return failures;

        void PlayWaiting()
        {
            while (waiting.TryDequeue(out var next))
            {
                var tour = new Tour(language, shot => album.Take(shot, next.Index))
                {
                    NoteSmallText = noteSmallText,
                    NoteShrunkText = noteShrunkText,
                };
                // In a context of its own, so that no journey inherits the runtime of the one before.
                ExecutionContext.Run(ExecutionContext.Capture()!, _ => Play(next.Journey, tour), null);
            }
            if (Interlocked.Decrement(ref playing) == 0)
                album.Close();
        }

        void Play(JourneyCase journey, Tour tour)
        {
            try
            {
                Tour.Current = tour;
                journey.Play();
            }
            catch (Exception error)
            {
                Interlocked.Increment(ref failures);
                Console.Error.WriteLine($"FAILED {journey.Name}: {error}");
            }
        }
    }

    /// <summary>
    /// Each set of pictures whose files are the same, by their names within the album, a fixture's with its folder:
    /// names that stand for different states should show them, so a set is either one screen that two journeys name
    /// apart, or a journey whose picture lacks its state.
    /// </summary>
    static string[][] SamePictures(IReadOnlyList<string> pictures, string folder) =>
        [
            .. pictures
                .GroupBy(file => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file))))
                .Where(same => same.Count() > 1)
                .Select(same => same.Select(file => NameIn(folder, file)).ToArray())
                .OrderBy(same => same[0], StringComparer.OrdinalIgnoreCase),
        ];

    static string NameIn(string folder, string file) =>
        Path.ChangeExtension(Path.GetRelativePath(folder, file), null).Replace(Path.DirectorySeparatorChar, '/');

    /// <summary>
    /// The pictures of a window's state that are the very image of another window's own picture: that one is what the
    /// screen shows, clear of the others, so the state is that window's, as three marches are the march queue's and not
    /// the compass's that lies in front of it. Two windows' own pictures of one screen, a scene and its frame, are not.
    /// </summary>
    static IEnumerable<(string Named, string Plain)> StatesOfAnotherWindow(string[] same) =>
        from named in same
        where named.Contains('.')
        from plain in same
        where !plain.Contains('.') && WindowOf(plain) != WindowOf(named)
        select (named, plain);

    static string WindowOf(string name) => Path.GetFileName(name).Split('.')[0];

    /// <summary>The pictures in the folder and in its fixtures' folder, by name as the album orders them.</summary>
    static string[] PicturesIn(DirectoryInfo folder) =>
        [
            .. folder
                .GetFiles("*.png", SearchOption.AllDirectories)
                .Select(file => file.FullName)
                .Order(StringComparer.OrdinalIgnoreCase),
        ];

    static IEnumerable<string> SaveSheets(IReadOnlyList<string> pictures, string language)
    {
        Array.ForEach(Directory.GetFiles(Output, $"{language}-*.png"), File.Delete);
        var sheets = pictures
            .GroupBy(file =>
                Path.GetFileName(Path.GetDirectoryName(file)) == Album.Fixtures
                    ? $"{language}-{Album.Fixtures}"
                    : language
            )
            .SelectMany(group =>
                group
                    .Chunk(ContactSheet.Capacity)
                    .Select(
                        (pictures, index) => (pictures, path: Path.Combine(Output, $"{group.Key}-{index + 1:00}.png"))
                    )
            )
            .ToArray();
        sheets.AsParallel().ForAll(sheet => ContactSheet.Save(sheet.pictures, sheet.path));
        return sheets.Select(sheet => sheet.path);
    }
}
