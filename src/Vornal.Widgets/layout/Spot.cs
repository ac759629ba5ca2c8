namespace Vornal.Widgets;

/// <summary>
/// A place in a rectangle: one of its nine points and a distance from it. The distance runs inwards from an edge, and
/// to the right or up from the middle.
/// </summary>
public readonly record struct Spot(Pivot Side, Vector2 Distance)
{
    /// <summary>Reads "top-left", "top-left 16 8" or, from the centre, "0 120".</summary>
    public static Spot Parse(string text)
    {
        var words = Words.Of(text);
        var side = Pivot.Center;
        if (words is [var first, ..] && char.IsLetter(first[0]))
        {
            if (!Enum.TryParse(first.Replace("-", ""), ignoreCase: true, out side))
                throw new FormatException($"'{first}' is not a side.");
            words = words[1..];
        }
        return words switch
        {
            [] => new Spot(side, Vector2.Zero),
            [var x, var y] => new Spot(side, new Vector2(Words.Number(x), Words.Number(y))),
            _ => throw new FormatException($"'{text}' is not a side followed by two distances."),
        };
    }

    public Rect Place(Vector2 size, Rect area)
    {
        var side = Side.Fraction();
        var inwards = new Vector2(side.X == 1 ? -1 : 1, side.Y == 1 ? -1 : 1);
        return area.Aligned(size, Side).Offset(Distance * inwards);
    }
}
