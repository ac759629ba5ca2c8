namespace Vornal.LocalServer;

/// <summary>One way of a march, which the client shows as a line. Its pace is steady from <see cref="Since"/> on.</summary>
/// <param name="Seconds">What the whole way takes without speed-ups.</param>
/// <param name="Share">How much of the way lay behind it at the time <paramref name="Since"/>.</param>
public sealed record Leg(int LineId, Spot From, Spot To, int Seconds, double Share, int Since, int Arrival)
{
    public double ShareAt(int time) => Share + (1 - Share) * Math.Min(1, (time - Since) / (double)(Arrival - Since));

    /// <summary>Where the march stands on the way at that time.</summary>
    public Spot At(int time)
    {
        var share = (float)ShareAt(time);
        return new Spot(From.X + (To.X - From.X) * share, From.Y + (To.Y - From.Y) * share);
    }

    /// <summary>The same way, whose rest takes so many seconds from now.</summary>
    public Leg Retimed(int now, int secondsLeft) =>
        this with
        {
            Share = ShareAt(now),
            Since = now,
            Arrival = now + Math.Max(1, secondsLeft),
        };

    /// <summary>The way back from where the march stands, at its first pace.</summary>
    public Leg Reversed(int now)
    {
        var covered = ShareAt(now);
        return new Leg(
            LineId,
            To,
            From,
            Seconds,
            1 - covered,
            now,
            now + Math.Max(1, (int)Math.Round(covered * Seconds))
        );
    }

    public LineProgress ProgressAt(int now) =>
        new()
        {
            line_pos_rate = (int)(Share * 10_000),
            last_update_time = Since,
            speed = (float)((1 - Share) * Seconds / (Arrival - Since)),
            total_time = Seconds,
            pass_time = Seconds - Math.Max(0, Arrival - now),
        };
}
