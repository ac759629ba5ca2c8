/*
 * Shrinks or grows a rectangle by a distance per side; Y points up, so Bottom moves the origin
 * while Top changes only the height.
 */
namespace Vornal.Widgets;

/// <summary>Margins and paddings applied to rectangles.</summary>
public static class InsetsExtensions
{
    extension(Insets insets)
    {
        /// <summary>Both sides of each axis together.</summary>
        public Vector2 Total => new(insets.Left + insets.Right, insets.Top + insets.Bottom);

        public Rect Inside(Rect rect)
        {
            // Stops at zero: 10 wide with 8 on both sides gives 0, not -6.
            var size = Vector2.Max(rect.Size - insets.Total, Vector2.Zero);
            return new Rect(rect.X + insets.Left, rect.Y + insets.Bottom, size.X, size.Y);
        }

        public Rect Outside(Rect rect) =>
            Rect.FromCorners(
                rect.Min - new Vector2(insets.Left, insets.Bottom),
                rect.Max + new Vector2(insets.Right, insets.Top)
            );
    }
}
