using System.Text;

namespace Vornal.Widgets;

/// <summary>One printed character with the look that the markup around it gives it.</summary>
public readonly record struct StyledRune(Rune Rune, TextStyle Style, Color? Color);
