using Vornal.PB;
using Vornal.PB.Table;

/// <summary>
/// The texts that the start-up shows before the tables have loaded: the update's messages and the buttons of its boxes.
/// They come from the language table built into the application, so that they are in the player's language even when
/// an update brings no texts, or broken ones. They are let go once the tables have loaded.
/// </summary>
public static class StartUpTexts
{
    static readonly PerRun<Dictionary<string, LanguagePB>> rows = new(() => []);

    /// <summary>Reads the built-in language table; one that cannot be read leaves the texts their keys.</summary>
    public static void ReadBuiltIn()
    {
        using var request = Request.Get(GameDefine.AssetPath.TableData + TableFile.NameOf(typeof(LanguagePB)));
        if (request.Error != null || !Codec.TryDecode<LanguageData>(request.Bytes, out var table))
        {
            Debuger.LogError("The built-in texts cannot be read: {0}", request.Error ?? "not a language table");
            return;
        }
        var read = new Dictionary<string, LanguagePB>(table.languagePB.Count);
        foreach (var row in table.languagePB)
            read.TryAdd(row.Key, row);
        rows.Value = read;
    }

    public static void Forget() => rows.Value = [];

    internal static LanguagePB? Row(string key) => rows.Value.GetValueOrDefault(key);

    /// <summary>What the journeys compare texts with while the tables are not there.</summary>
    public static IEnumerable<LanguagePB> All => rows.Value.Values;
}
