namespace Vornal.Engine;

/// <summary>The kinds of names by which one piece of content refers to another.</summary>
public enum NameKind
{
    Sprite,
    TextKey,
    Asset,
}
