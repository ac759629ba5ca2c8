namespace Vornal.Engine;

/// <summary>The game's three kinds of lettering.</summary>
public enum FontFace
{
    Sans,
    SansBold,
    SerifBold,
}
