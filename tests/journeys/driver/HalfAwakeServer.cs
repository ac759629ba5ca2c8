using System.Threading;

namespace Vornal.Journeys;

/// <summary>
/// Follows a server that catches up on the time that passed while it was down, as the program does for the loading
/// panel, and holds it half way through until <see cref="Wake"/>, for as long as the journey pleases.
/// </summary>
sealed class HalfAwakeServer : IDisposable
{
    /// <summary>When the first event that a journey's lord left falls due, in seconds after they left.</summary>
    public const int FirstDue = 3600;

    readonly ManualResetEventSlim awake = new();
    double caughtUp;
    volatile bool isHolding;

    /// <summary>The share of the time away that the server has lived through.</summary>
    public double CaughtUp => Volatile.Read(ref caughtUp);

    /// <summary>Whether the server stands still half way, where the journey may take its time.</summary>
    public bool IsHolding => isHolding;

    /// <summary>Told by the server how far it has come; waits there from half way on, until woken.</summary>
    public void Follow(double share)
    {
        Volatile.Write(ref caughtUp, share);
        if (share < 0.5 || awake.IsSet)
            return;
        isHolding = true;
        awake.Wait();
        isHolding = false;
    }

    public void Wake() => awake.Set();

    public void Dispose() => awake.Dispose();
}
