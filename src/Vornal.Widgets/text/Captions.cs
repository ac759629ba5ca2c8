namespace Vornal.Widgets;

/// <summary>Where labels get the texts of the keys that layouts give them. The game installs its translator.</summary>
public sealed class Captions
{
    public static Captions Current => Runtime.Current.Get<Captions>();

    public Func<string, string> Translate { get; set; } = static key => key;
}
