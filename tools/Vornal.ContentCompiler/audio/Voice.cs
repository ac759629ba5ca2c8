/*
 * Holds the settings of one layer and expands them into timed strokes for the synthesizer. Recipe
 * text arrives through With, which returns a changed copy, so one voice can be the basis of many.
 * Without notes, a round is one stroke of Pitch held for Length; with notes, those two are unused
 * and the beats set the timing. Malformed settings raise FormatException, which the reader of the
 * recipes reports.
 */
using System.Globalization;

namespace Vornal.ContentCompiler;

/// <summary>One layer of a sound: its timbre, its envelope and when it plays. Times are seconds, pitches hertz.</summary>
sealed record Voice(Wave Wave)
{
    public Interval Pitch { get; init; } = 440;
    public Note[] Notes { get; init; } = [];
    public float Beat { get; init; } = 0.25f;
    public (float Ratio, float Gain)[] Partials { get; init; } = [(1, 1)];
    public float At { get; init; }
    public float Length { get; init; } = 0.2f;
    public int Repeat { get; init; } = 1;
    /// <summary>
    /// Seconds from the start of one round to the next; zero lets each round follow when the last
    /// is over.
    /// </summary>
    public float Every { get; init; }
    public float Attack { get; init; } = 0.004f;
    public float Decay { get; init; }
    public float Release { get; init; } = 0.03f;
    public float Gain { get; init; } = 1;
    public float Vibrato { get; init; }
    public float Tremolo { get; init; }
    public Interval? LowPass { get; init; }
    public Interval? HighPass { get; init; }

    /// <summary>Each stroke of the layer: when it starts, how long it is held and its pitch.</summary>
    public IEnumerable<(float At, float Length, Interval Pitch)> Strokes()
    {
        // In seconds: the notes "C4,E4:2" at a beat of 0.25 last 0.75.
        var roundLength = Notes.Length == 0 ? Length : Notes.Sum(note => note.Beats) * Beat;
        for (var round = 0; round < Repeat; round++)
        {
            // An Every shorter than the round makes rounds overlap. With At 0.1 and Every 0.5, the
            // third round starts at 1.1.
            var at = At + round * (Every > 0 ? Every : roundLength);
            if (Notes.Length == 0)
                yield return (at, Length, Pitch);
            foreach (var note in Notes)
            {
                // The pitches of a chord share one start. A rest has none and yields nothing, but
                // still moves the time on.
                foreach (var pitch in note.Pitches)
                    yield return (at, note.Beats * Beat, pitch);
                at += note.Beats * Beat;
            }
        }
    }

    /// <summary>
    /// Notes are added to those already there, so a long tune can be split over several settings
    /// and a derived voice continues its basis's tune. The other settings replace the old value.
    /// </summary>
    public Voice With(string setting, string value) =>
        setting switch
        {
            "pitch" => this with { Pitch = Glide(value) },
            "notes" => this with { Notes = [.. Notes, .. value.Split(',').Select(Note.Parse)] },
            "beat" => this with { Beat = Number(value) },
            "partials" => this with { Partials = [.. value.Split(',').Select(Partial)] },
            "at" => this with { At = Number(value) },
            "length" => this with { Length = Number(value) },
            "repeat" => this with { Repeat = (int)Number(value) },
            "every" => this with { Every = Number(value) },
            "attack" => this with { Attack = Number(value) },
            "decay" => this with { Decay = Number(value) },
            "release" => this with { Release = Number(value) },
            "gain" => this with { Gain = Number(value) },
            "vibrato" => this with { Vibrato = Number(value) },
            "tremolo" => this with { Tremolo = Number(value) },
            "lowpass" => this with { LowPass = Glide(value) },
            "highpass" => this with { HighPass = Glide(value) },
            _ => throw new FormatException($"Unknown setting '{setting}'."),
        };

    /// <summary>
    /// Only digits and a decimal point are allowed, so "-1" and "1e3" are refused.
    /// </summary>
    public static float Number(string text) =>
        float.TryParse(text, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new FormatException($"'{text}' is not a number of 0 or more.");

    /// <summary>
    /// "880&gt;220" glides down, while "440" has no "&gt;" and gives the same pitch for both ends.
    /// </summary>
    static Interval Glide(string text) => new(Note.Hertz(text.Split('>')[0]), Note.Hertz(text.Split('>')[^1]));

    /// <summary>
    /// "2:0.5" is twice the pitch at half gain; "3" alone has a gain of 1.
    /// </summary>
    static (float, float) Partial(string text) =>
        text.Split(':') is [var ratio, var gain] ? (Number(ratio), Number(gain)) : (Number(text), 1);
}
