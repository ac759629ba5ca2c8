namespace Vornal.LocalServer;

/// <summary>The player's VIP points, from which the level follows.</summary>
public sealed class Vip : IPlayerState
{
    public int Points { get; set; }

    /// <summary>The last day, counted in UTC from the epoch, for which the daily points were given.</summary>
    public int RewardedDay { get; set; }
}
