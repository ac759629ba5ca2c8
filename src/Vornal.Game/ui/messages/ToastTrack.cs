/// <summary>
/// The way that toasts rise: from <see cref="Start"/>, in the toast window's space, by <see cref="Rise"/>. Over an open
/// popup or message box the way leaves the popup's sheet clear, with its title, its close button and whatever it shows
/// of the item that the toast names: it runs in the room above the sheet, or else in the room below it, whichever is
/// larger. A sheet as tall as the screen leaves its top clear, where its title and close button lie, however far down
/// its title hangs.
/// </summary>
public readonly record struct ToastTrack(float Start, float Rise)
{
    /// <summary>
    /// The lowest that a toast on this way may start: the way above a popup's sheet begins at its edge, and a toast
    /// that came beneath the one before on another way would start inside the sheet, over its title and close button.
    /// </summary>
    public float? Floor { get; init; }

    /// <summary>Where a toast starts and how far it rises when no popup is open.</summary>
    public static readonly ToastTrack Usual = new(ToastLabel.StartY, ToastLabel.Rise);

    /// <summary>What a toast keeps from the screen's edges.</summary>
    const float Margin = 16;

    /// <summary>How much of a sheet that fills the screen's height its title and close button take at its top.</summary>
    const float TitleBand = 140;

    /// <summary>The way for toasts of one line's height over a sheet, both in the toast window's space.</summary>
    /// <param name="heading">The sheet's title and close button, which a toast over a sheet as tall as the screen ends
    /// below.</param>
    public static ToastTrack ClearOf(Rect? sheet, Rect screen, float height, Rect? heading = null)
    {
        var half = height / 2 + ToastLabel.Gap;
        if (sheet is not { } covered || !Usual.Meets(covered, height))
            return Usual;
        var above = new ToastTrack(covered.Top + half, screen.Top - Margin - half - (covered.Top + half));
        var belowRise = MathF.Min(Usual.Rise, covered.Bottom - half - (screen.Bottom + Margin + half));
        var below = new ToastTrack(covered.Bottom - half - belowRise, belowRise);
        if (Math.Max(above.Rise, below.Rise) >= 0)
            return above.Rise >= below.Rise
                ? above with
                {
                    Rise = MathF.Min(above.Rise, Usual.Rise),
                    Floor = above.Start,
                }
                : below;
        var end = MathF.Min(covered.Top - TitleBand, heading?.Bottom - ToastLabel.Gap ?? float.MaxValue) - half;
        return new ToastTrack(end - Usual.Rise, Usual.Rise);
    }

    /// <summary>Whether a toast on this way would pass over any of a rectangle.</summary>
    public bool Meets(Rect rect, float height) =>
        Start - height / 2 < rect.Top && Start + Rise + height / 2 > rect.Bottom;
}
