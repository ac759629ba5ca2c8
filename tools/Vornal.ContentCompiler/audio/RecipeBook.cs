/*
 * Builds up sounds from lines fed in one at a time. The bare words of a line decide what it is,
 * and its key=value words are folded from left to right onto a voice or a sound. A layer joins the
 * sound added last, so the order of lines matters.
 */
namespace Vornal.ContentCompiler;

/// <summary>Reads sound recipes line by line. A voice serves every line after it, in later files too.</summary>
sealed class RecipeBook
{
    /// <summary>
    /// The wave names in lower case are the first voices, so "sine" works as a basis or a layer
    /// before any voice line.
    /// </summary>
    readonly Dictionary<string, Voice> voices = Enum.GetValues<Wave>()
        .ToDictionary(wave => wave.ToString().ToLowerInvariant(), wave => new Voice(wave));

    public List<SoundRecipe> Sounds { get; } = [];

    public void Read(string line)
    {
        var words = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        if (words.Length == 0 || words[0].StartsWith('#'))
            return;
        var settings = words.Select(word => word.Split('=', 2)).Where(pair => pair.Length == 2).ToArray();
        switch (words.Where(word => !word.Contains('=')).ToArray())
        {
            case ["voice", var name, var basis]:
                voices[name] = Derive(basis, settings);
                break;
            case ["sound", .. { Length: > 0 } names]:
                if (Sounds.SelectMany(sound => sound.Names).Intersect(names).FirstOrDefault() is { } taken)
                    throw new FormatException($"There is a sound '{taken}' already.");
                Sounds.Add(settings.Aggregate(new SoundRecipe(names), (sound, pair) => sound.With(pair[0], pair[1])));
                break;
            // A lone bare word is a layer only once there is a sound to hold it; before that it is
            // an error.
            case [var voice] when Sounds.Count > 0:
                Sounds[^1].Layers.Add(Derive(voice, settings));
                break;
            default:
                throw new FormatException("Expected 'voice NAME BASIS', 'sound NAME' or a layer of a sound.");
        }
    }

    /// <summary>
    /// With returns copies, so the basis stays as it was, and a setting given twice keeps its
    /// effect in order.
    /// </summary>
    Voice Derive(string basis, string[][] settings) =>
        settings.Aggregate(
            voices.GetValueOrDefault(basis) ?? throw new FormatException($"Unknown voice '{basis}'."),
            (voice, pair) => voice.With(pair[0], pair[1])
        );
}
