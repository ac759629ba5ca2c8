namespace Vornal.Engine;

/// <summary>
/// The part of the window that the game fills. To the game it always measures 720 x 1280, from the bottom left corner;
/// it is scaled to fit the window and letterboxed.
/// </summary>
public sealed class Screen
{
    public const int Width = 720;
    public const int Height = 1280;
    public const float Aspect = (float)Width / Height;

    public static Screen Current => Runtime.Current.Get<Screen>();
    public static Vector2 Size => new(Width, Height);
    public static Vector2 Centre => Size / 2;

    /// <summary>Where the screen lies in the window, in whole real pixels.</summary>
    public Rect Viewport { get; private set; } = new(0, 0, Width, Height);

    /// <summary>The window's size in real pixels.</summary>
    public Vector2 WindowSize { get; private set; } = Size;

    /// <summary>Real pixels to a screen unit.</summary>
    public float PixelScale => Viewport.Height / Height;

    /// <summary>Makes the screen as large as a window of this many real pixels allows.</summary>
    public void Fit(int windowWidth, int windowHeight)
    {
        // A minimised window may report no size at all.
        if (windowWidth < 2 || windowHeight < 2)
            return;
        var scale = Math.Min((float)windowWidth / Width, (float)windowHeight / Height);
        var (width, height) = ((int)MathF.Round(Width * scale), (int)MathF.Round(Height * scale));
        WindowSize = new Vector2(windowWidth, windowHeight);
        Viewport = new Rect((windowWidth - width) / 2, (windowHeight - height) / 2, width, height);
    }

    /// <summary>The screen point under a real pixel, counted from the window's top left corner.</summary>
    public Vector2 FromWindow(Vector2 pixel) =>
        new(
            (pixel.X - Viewport.X) * Width / Viewport.Width,
            (WindowSize.Y - pixel.Y - Viewport.Y) * Height / Viewport.Height
        );
}
