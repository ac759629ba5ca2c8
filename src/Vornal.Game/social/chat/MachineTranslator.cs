using System.Collections.Frozen;
using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;

/// <summary>
/// Translates a text through the machine-translation service that <see cref="GameSettings.TranslationHost"/> names,
/// over https. Without a host nothing is asked and nothing is answered. Placeholders in braces are kept out of the
/// translation. The answer is polled from the frames, so its callback runs on the main thread.
/// </summary>
public sealed partial class MachineTranslator
{
    const string Path = "/translate_a/single";

    /// <summary>The most that an answer may hold: a chat line's translation is a few hundred bytes.</summary>
    const long LongestAnswer = 64 * 1024;

    static readonly FrozenDictionary<string, string> Languages = new Dictionary<string, string>
    {
        ["Afrikaans"] = "af",
        ["Albanian"] = "sq",
        ["Arabic"] = "ar",
        ["Armenian"] = "hy",
        ["Azerbaijani"] = "az",
        ["Basque"] = "eu",
        ["Belarusian"] = "be",
        ["Bengali"] = "bn",
        ["Bulgarian"] = "bg",
        ["Catalan"] = "ca",
        ["Chinese"] = "zh-CN",
        ["TraditionChinese"] = "zh-TW",
        ["Croatian"] = "hr",
        ["Czech"] = "cs",
        ["Danish"] = "da",
        ["Dutch"] = "nl",
        ["English"] = "en",
        ["Esperanto"] = "eo",
        ["Estonian"] = "et",
        ["Filipino"] = "tl",
        ["Finnish"] = "fi",
        ["French"] = "fr",
        ["Galician"] = "gl",
        ["German"] = "de",
        ["Georgian"] = "ka",
        ["Greek"] = "el",
        ["Haitian Creole"] = "ht",
        ["Hebrew"] = "iw",
        ["Hindi"] = "hi",
        ["Hungarian"] = "hu",
        ["Icelandic"] = "is",
        ["Indonesian"] = "id",
        ["Irish"] = "ga",
        ["Italian"] = "it",
        ["Japanese"] = "ja",
        ["Korean"] = "ko",
        ["Lao"] = "lo",
        ["Latin"] = "la",
        ["Latvian"] = "lv",
        ["Lithuanian"] = "lt",
        ["Macedonian"] = "mk",
        ["Malay"] = "ms",
        ["Maltese"] = "mt",
        ["Norwegian"] = "no",
        ["Persian"] = "fa",
        ["Polish"] = "pl",
        ["Portuguese"] = "pt",
        ["Romanian"] = "ro",
        ["Russian"] = "ru",
        ["Serbian"] = "sr",
        ["Slovak"] = "sk",
        ["Slovenian"] = "sl",
        ["Spanish"] = "es",
        ["Swahili"] = "sw",
        ["Swedish"] = "sv",
        ["Tamil"] = "ta",
        ["Telugu"] = "te",
        ["Thai"] = "th",
        ["Turkish"] = "tr",
        ["Ukrainian"] = "uk",
        ["Urdu"] = "ur",
        ["Vietnamese"] = "vi",
        ["Welsh"] = "cy",
        ["Yiddish"] = "yi",
        ["Auto"] = "auto",
    }.ToFrozenDictionary();

    readonly List<Pending> pending = [];

    /// <summary>From the start of the translation that completed last to its completion.</summary>
    public TimeSpan TranslationTime { get; private set; }

    /// <summary>Why the last translation could not be started; null when it was.</summary>
    public string? Error { get; private set; }

    /// <summary>Whether any translation is under way.</summary>
    public bool IsBusy => pending.Count > 0;

    /// <summary>Starts a translation; the callback hears the text once, or never when the service fails or is absent.</summary>
    public void Translate(string sourceText, string sourceLanguage, string targetLanguage, Action<string>? callback)
    {
        (Error, TranslationTime) = (null, TimeSpan.Zero);
        var host = GameSettings.Current.TranslationHost.Trim();
        if (host.Length == 0)
            return;
        var sent = StripTokensForTranslate(sourceText, out var tokens);
        var query = string.Format(
            CultureInfo.InvariantCulture,
            "client=gtx&sl={0}&tl={1}&dt=t&q={2}",
            GetLanguagePrefix(sourceLanguage),
            GetLanguagePrefix(targetLanguage),
            Uri.EscapeDataString(sent).Replace("%20", "+", StringComparison.Ordinal)
        );
        if (!Uri.TryCreate("https://" + host + Path + "?" + query, UriKind.Absolute, out var address))
        {
            Error = "the translation host is no address: " + host;
            return;
        }
        Network.Current.TrustOnLoopback(GameSettings.Current.TranslationCertificate);
        pending.Add(new(Request.Get(address.AbsoluteUri, LongestAnswer), tokens, callback, Runtime.Current.Now));
    }

    /// <summary>Hands each answer that has come to its callback, and forgets those that failed.</summary>
    public void Update()
    {
        for (var i = pending.Count - 1; i >= 0; i--)
        {
            var each = pending[i];
            if (!each.Request.IsDone)
                continue;
            pending.RemoveAt(i);
            each.Request.Dispose();
            if (each.Request.Error != null || ParseResult(each.Request.Text) is not { } text)
                continue;
            TranslationTime = TimeSpan.FromSeconds(Runtime.Current.Now - each.Start);
            each.Callback?.Invoke(ReplaceTokensForTranslate(text, each.Tokens));
        }
    }

    /// <summary>The service's code of a language name; empty for a name that it does not know.</summary>
    public static string GetLanguagePrefix(string language) => Languages.GetValueOrDefault(language, "");

    /// <summary>Replaces each placeholder in braces by {1}, {2} and so on, and notes what each stood for.</summary>
    public static string StripTokensForTranslate(string? text, out Dictionary<string, string> tokens)
    {
        var found = new Dictionary<string, string>();
        tokens = found;
        return text == null ? "" : Token().Replace(text, match => "{" + AddToken(found, match.Value) + "}");
    }

    /// <summary>Puts the placeholders back; a number that was never noted is removed.</summary>
    public static string ReplaceTokensForTranslate(string? text, Dictionary<string, string> extraTokens) =>
        text == null ? "" : Token().Replace(text, match => extraTokens.GetValueOrDefault(match.Groups[1].Value, ""));

    /// <summary>
    /// The translated text of the service's answer: a list whose first entry holds one list for each sentence, whose
    /// first entry is that sentence's translation. Null when the answer holds none.
    /// </summary>
    public static string? ParseResult(string source)
    {
        try
        {
            using var answer = JsonDocument.Parse(source);
            if (answer.RootElement is not { ValueKind: JsonValueKind.Array } root || root.GetArrayLength() == 0)
                return null;
            if (root[0] is not { ValueKind: JsonValueKind.Array } sentences)
                return null;
            var text = new StringBuilder();
            var any = false;
            foreach (var sentence in sentences.EnumerateArray())
            {
                if (sentence.ValueKind != JsonValueKind.Array || sentence.GetArrayLength() == 0)
                    continue;
                if (sentence[0].ValueKind != JsonValueKind.String)
                    continue;
                text.Append(sentence[0].GetString());
                any = true;
            }
            return any ? text.ToString() : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    static string AddToken(Dictionary<string, string> tokens, string token)
    {
        var number = (tokens.Count + 1).ToString(CultureInfo.InvariantCulture);
        tokens[number] = token;
        return number;
    }

    [GeneratedRegex(@"\{([^}]+)}")]
    private static partial Regex Token();

    sealed record Pending(Request Request, Dictionary<string, string> Tokens, Action<string>? Callback, double Start);
}
