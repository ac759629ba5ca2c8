namespace Vornal.Widgets;

/// <summary>What the amount of a <see cref="Length"/> is measured in.</summary>
public enum LengthKind
{
    Unstated,
    Fixed,

    /// <summary>A part of the parent.</summary>
    Fraction,

    /// <summary>A share of the room that is left.</summary>
    Share,

    /// <summary>Just enough for the children.</summary>
    Content,
}
