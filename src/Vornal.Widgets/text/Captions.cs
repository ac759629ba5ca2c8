namespace Vornal.Widgets;

/// <summary>
/// Where labels get the texts of the keys that layouts give them, and the capitals of the labels whose style asks for
/// them. The game installs its translator and the casing of its language.
/// </summary>
public sealed class Captions
{
    public static Captions Current => Runtime.Current.Get<Captions>();

    public Func<string, string> Translate { get; set; } = static key => key;

    /// <summary>A text as a label with <see cref="Label.Capitals"/> prints it. Tags may be upper-cased too.</summary>
    public Func<string, string> Capitalize { get; set; } = static text => text.ToUpperInvariant();
}
