namespace Vornal.Widgets;

/// <summary>How a picture is laid into its rectangle.</summary>
public enum ImageMode
{
    /// <summary>Sliced or tiled if the sprite was drawn for that, else <see cref="Fit"/>.</summary>
    Auto,

    /// <summary>As large as fits, in its own proportions.</summary>
    Fit,

    /// <summary>Covers the rectangle in its own proportions; what is left over is cut off.</summary>
    Cover,
    Stretch,
    Tiled,
}
