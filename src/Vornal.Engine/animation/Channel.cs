namespace Vornal.Engine;

/// <summary>What a track changes. Place and angle are added to the part's own; scale and alpha multiply it.</summary>
public enum Channel
{
    X,
    Y,
    Angle,
    Scale,
    ScaleX,
    ScaleY,
    Alpha,

    /// <summary>0 or 1, held from key to key.</summary>
    Active,
}
