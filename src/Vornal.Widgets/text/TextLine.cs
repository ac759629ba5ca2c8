namespace Vornal.Widgets;

/// <summary>A run of characters on one line. The width leaves out the spaces at its end.</summary>
public readonly record struct TextLine(int Start, int End, float Width);
