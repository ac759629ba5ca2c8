using System.Globalization;
using System.Text.RegularExpressions;

namespace Vornal.ContentCompiler;

/// <summary>One step of a tune: "C4", a chord "C4+Eb4", a rest "-", each with an optional length in beats, "G3:1.5".</summary>
sealed partial record Note(float[] Pitches, float Beats)
{
    public static Note Parse(string text)
    {
        var parts = text.Split(':', 2);
        var beats = parts.Length == 2 ? float.Parse(parts[1], CultureInfo.InvariantCulture) : 1;
        return new(parts[0] == "-" ? [] : [.. parts[0].Split('+').Select(Hertz)], beats);
    }

    /// <summary>Reads a note's name or a plain frequency.</summary>
    public static float Hertz(string text)
    {
        if (Name().Match(text) is not { Success: true, Groups: var name })
            return float.Parse(text, CultureInfo.InvariantCulture);
        var sharps = name[2].Value.Count('#') - name[2].Value.Count('b');
        var semitone = "C D EF G A B".IndexOf(name[1].Value[0]) + sharps + 12 * (name[3].Value[0] - '4');
        return 440 * MathF.Pow(2, (semitone - 9) / 12f);
    }

    [GeneratedRegex("^([A-G])([#b]?)([0-9])$")]
    private static partial Regex Name();
}
