using System.Collections.Frozen;

namespace Vornal.LocalServer;

/// <summary>
/// Stores the settings and hands them back on entering. What the lords whom the server plays write and say comes from
/// the game's own text table, in the language that the reader chose.
/// </summary>
public sealed class SettingsFeature : Feature
{
    FrozenDictionary<string, LanguagePB>? texts;

    protected internal override void Register() => Acknowledge<SystemSetReq, SystemSetResp>(Store);

    protected internal override void OnPlayerCreated(Player player) =>
        player.Get<Settings>().Values.using_language = Realm.Options.Language;

    protected internal override void OnEntering(Player player, EnterGameServerResp reply) =>
        reply.system_set = player.Get<Settings>().Values;

    /// <summary>The text of a key in the reader's language; the key itself when the table lacks it.</summary>
    public string InLanguageOf(Player reader, string key) => Text(reader, key) ?? key;

    /// <summary>The text of a key in the reader's language, if the game's text table has the key.</summary>
    public string? Text(Player reader, string key)
    {
        texts ??= Tables.Has<LanguagePB>()
            ? Tables.All<LanguagePB>().DistinctBy(row => row.Key).ToFrozenDictionary(row => row.Key)
            : FrozenDictionary<string, LanguagePB>.Empty;
        if (!texts.TryGetValue(key, out var row))
            return null;
        return reader.Get<Settings>().Values.using_language switch
        {
            1 => row.SimplifiedChinese,
            3 => row.TraditionalChinese,
            4 => row.Turkish,
            _ => row.English,
        };
    }

    static void Store(Player player, SystemSetReq request)
    {
        Require(request.system_set is { using_language: >= 1 and <= 4 or 100 });
        player.Get<Settings>().Values = request.system_set;
    }
}
