using System.Globalization;

namespace Vornal.Engine;

/// <summary>
/// The course of one value of one part: "Body/Arm.angle 0 -40 0" spreads its keys evenly, "0.2:-40" puts one at a share
/// of the clip, and a last word names the easing between keys. With no path it is about the node itself.
/// </summary>
public sealed record Track(string Part, Channel Channel, (float Share, float Value)[] Keys, Ease Ease)
{
    public static Track Parse(string text)
    {
        var words = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        var dot = words[0].LastIndexOf('.');
        var channel = ParseWord<Channel>(words[0][(dot + 1)..]);
        var namesEase = char.IsLetter(words[^1][0]);
        var values = words.Length == 1 ? [] : words[1..^(namesEase ? 1 : 0)];
        if (values.Length == 0)
            throw new FormatException($"'{text}' has no keys.");

        var keys = values.Select((word, i) => ParseKey(word, i / Math.Max(values.Length - 1f, 1))).ToArray();
        if (keys.Zip(keys.Skip(1)).Any(pair => pair.First.Share > pair.Second.Share))
            throw new FormatException($"The keys of '{text}' are out of order.");
        var ease = namesEase ? ParseWord<Ease>(words[^1]) : Ease.InOutSine;
        return new(words[0][..Math.Max(dot, 0)], channel, keys, channel == Channel.Active ? Ease.Hold : ease);
    }

    public float At(float share)
    {
        for (var i = 1; i < Keys.Length; i++)
        {
            var (from, to) = (Keys[i - 1], Keys[i]);
            if (share < to.Share)
                return float.Lerp(from.Value, to.Value, Ease.At((share - from.Share) / (to.Share - from.Share)));
        }
        return Keys[^1].Value;
    }

    static (float Share, float Value) ParseKey(string word, float evenShare) =>
        word.Split(':') is [var share, var value] ? (Number(share), Number(value)) : (evenShare, Number(word));

    static float Number(string text) => float.Parse(text, CultureInfo.InvariantCulture);

    static T ParseWord<T>(string word)
        where T : struct, Enum =>
        Enum.TryParse<T>(word.Replace("-", ""), ignoreCase: true, out var value)
            ? value
            : throw new FormatException($"'{word}' is none of {string.Join(", ", Enum.GetNames<T>())}.");
}
