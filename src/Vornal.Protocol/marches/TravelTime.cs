using System.Numerics;

/// <summary>How long a march takes. The client foretells it and the server applies it, so both reckon in single precision.</summary>
public static class TravelTime
{
    const float DiagonalStep = 1.414f;

    /// <summary>The seconds of a step once a bonus in ten-thousandths applies.</summary>
    public static float Hastened(float secondsAStep, int bonus) => secondsAStep / (1 + bonus / 10000f);

    /// <summary>A walk from tile to tile in which the first tile counts and the last does not.</summary>
    public static int Between(Vector2 start, Vector2 end, float secondsAStep)
    {
        var span = Vector2.Abs(start - end);
        var longer = Math.Max(span.X, span.Y);
        var (steps, tile) = (0f, start);
        for (var i = 0; i < (int)longer; i++)
        {
            var next = new Vector2(
                MathF.Floor(start.X + span.X / longer * i),
                MathF.Floor(start.Y + span.Y / longer * i)
            );
            steps += next.X == tile.X || next.Y == tile.Y ? 1 : DiagonalStep;
            tile = next;
        }
        return (int)MathF.Ceiling(steps * secondsAStep);
    }
}
