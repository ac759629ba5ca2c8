/*
 * Keeps the world as a JSON object of owner ids, each holding its states by type name. Load parses
 * the whole file and moves a damaged one aside; Write builds a complete draft next to the file,
 * then renames it into place. States pass through as JSON text under a StateKey, and become
 * objects only for a moment, while Parse checks them.
 */
using System.Globalization;
using System.IO;
using System.Text.Json;

namespace Vornal.LocalServer;

/// <summary>The saved world: one JSON file, owner by owner, that is only ever replaced whole.</summary>
sealed class SaveFile(string folder, Action<string> report)
{
    public const string FileName = "world.json";

    readonly string path = Path.Combine(folder, FileName);

    /// <summary>What was saved; nothing when there is no file yet, or when it is damaged and was set aside.</summary>
    public Dictionary<StateKey, string> Load()
    {
        Directory.CreateDirectory(folder);
        if (!File.Exists(path))
            return [];
        try
        {
            // An IOException is not caught below, so a file that cannot be read stops the load and
            // is not set aside as damaged.
            return Parse(File.ReadAllBytes(path));
        }
        catch (Exception error)
            when (error is JsonException or InvalidOperationException or FormatException or OverflowException)
        {
            // Takes the first free number, so earlier damaged copies survive: with damaged-1
            // present, this one becomes damaged-2.
            var aside = Enumerable
                .Range(1, int.MaxValue - 1)
                .Select(n => string.Create(CultureInfo.InvariantCulture, $"{path}.damaged-{n}"))
                .First(name => !File.Exists(name));
            File.Move(path, aside);
            report($"The saved game is damaged ({error.Message}). It was kept as {aside}, and a new world begins.");
            return [];
        }
    }

    public void Write(IReadOnlyDictionary<StateKey, string> states)
    {
        var draft = path + ".new";
        using (var file = File.Create(draft))
        {
            // The writer must be disposed before the flush below, since disposing it hands its
            // last buffered bytes to the file.
            using (var json = new Utf8JsonWriter(file, new JsonWriterOptions { Indented = true }))
                WriteOwners(json, states);
            file.Flush(flushToDisk: true);
        }
        // The draft is flushed to disk and closed before it takes the old file's place, so a
        // failure while writing leaves the previous save untouched.
        File.Move(draft, path, overwrite: true);
    }

    static void WriteOwners(Utf8JsonWriter json, IReadOnlyDictionary<StateKey, string> states)
    {
        json.WriteStartObject();
        // Owners and names are sorted, so equal states give an equal file whatever the
        // dictionary's order.
        foreach (var owner in states.GroupBy(state => state.Key.Owner).OrderBy(owner => owner.Key))
        {
            json.WriteStartObject(owner.Key.ToString(CultureInfo.InvariantCulture));
            foreach (var (key, text) in owner.OrderBy(state => state.Key.Name, StringComparer.Ordinal))
            {
                json.WritePropertyName(key.Name);
                // Written unchecked: each text must already be valid JSON, or the whole file
                // becomes unreadable.
                json.WriteRawValue(text, skipInputValidation: true);
            }
            json.WriteEndObject();
        }
        json.WriteEndObject();
    }

    static Dictionary<StateKey, string> Parse(byte[] bytes)
    {
        // The simple class name is the key in the file. Renaming a state class cuts it off from
        // its saved data, and two state classes of one name make ToDictionary throw.
        var types = typeof(SaveFile)
            .Assembly.GetTypes()
            .Where(type => type.IsAssignableTo(typeof(IPlayerState)) || type.IsAssignableTo(typeof(IWorldState)))
            .ToDictionary(type => type.Name);
        var states = new Dictionary<StateKey, string>();
        using var document = JsonDocument.Parse(bytes);
        foreach (var owner in document.RootElement.EnumerateObject())
        foreach (var state in owner.Value.EnumerateObject())
        {
            // Reading each state now finds damage at start-up, not in the middle of play.
            var text = state.Value.GetRawText();
            var key = new StateKey(int.Parse(owner.Name, CultureInfo.InvariantCulture), state.Name);
            // A state whose name matches no class keeps its text as it stands, without the check.
            states[key] = types.TryGetValue(state.Name, out var type)
                ? StateJson.Write(StateJson.Read(text, type))
                : text;
        }
        return states;
    }
}
