namespace Vornal.LocalServer;

/// <summary>The time that a march spends at its target.</summary>
/// <param name="Seconds"><see cref="Endless"/> when it stays until it is called back.</param>
/// <param name="Quota">What it will have gathered by the end.</param>
public sealed record Stay(int Since, int Seconds = Stay.Endless, int Quota = 0)
{
    public const int Endless = -1;

    public int GatheredBy(int time) => (int)((long)Quota * Math.Min(time - Since, Seconds) / Seconds);

    public LineProgress ProgressAt(int now) =>
        new()
        {
            total_time = Seconds,
            pass_time = Seconds == Endless ? 0 : now - Since,
            last_update_time = Since,
        };
}
