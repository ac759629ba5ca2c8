namespace Vornal.LocalServer;

/// <summary>What a resource building held at one moment, and how fast it has been filling up since.</summary>
public sealed record Stock(double Held, int Since, int PerHour, int Capacity)
{
    const double SecondsAnHour = 3600;

    public double At(int time) =>
        Math.Max(Held, Math.Min(Held + PerHour * (double)(time - Since) / SecondsAnHour, Capacity));

    public int SecondsFor(double amount) => (int)Math.Round(amount * SecondsAnHour / PerHour);
}
