using System.Diagnostics;
using System.Threading;

namespace Vornal.Engine;

/// <summary>
/// The time that transfers from one server may wait on it, shared by all of them: while any is under way it runs out a
/// second a second, and each <see cref="Network.LeastRate"/> bytes that any brings earns a second back, up to the
/// whole <see cref="Network.Allowance"/>. A line that keeps up that rate on the whole never runs out, however many
/// transfers share it and however long they take; one that falls behind runs out once, for everything under way and
/// everything that would start after, so a server that trickles is given up on in about an allowance's time, not once
/// for each of its files. A request that is given none has one of its own.
/// </summary>
public sealed class TransferAllowance(Network network)
{
    readonly Lock gate = new();
    double secondsLeft = double.NaN;
    TimeSpan settledAt;
    int underWay;

    /// <summary>Whether the transfers have waited for more than they brought, and so must end.</summary>
    public bool IsSpent
    {
        get
        {
            lock (gate)
                return Settle() <= 0;
        }
    }

    internal void Begin()
    {
        lock (gate)
        {
            Settle();
            underWay++;
        }
    }

    internal void End()
    {
        lock (gate)
        {
            Settle();
            underWay--;
        }
    }

    internal void Brought(long bytes)
    {
        lock (gate)
            secondsLeft = Math.Min(Settle() + bytes / (double)network.LeastRate, network.Allowance.TotalSeconds);
    }

    /// <summary>Counts the time since the last look, if anything was under way then, and returns the seconds left.</summary>
    double Settle()
    {
        var now = RealTime();
        if (double.IsNaN(secondsLeft))
            secondsLeft = network.Allowance.TotalSeconds;
        else if (underWay > 0)
            secondsLeft -= (now - settledAt).TotalSeconds;
        settledAt = now;
        return secondsLeft;
    }

#pragma warning disable RS0030 // a transfer takes real time, whatever the runtime's clock does
    internal static TimeSpan RealTime() => Stopwatch.GetElapsedTime(0);
#pragma warning restore RS0030
}
