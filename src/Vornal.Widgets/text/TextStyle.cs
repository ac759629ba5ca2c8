namespace Vornal.Widgets;

/// <summary>What markup can do to a character, apart from colouring it.</summary>
[Flags]
public enum TextStyle
{
    None = 0,
    Bold = 1,
    Underline = 2,
    Superscript = 4,
}
