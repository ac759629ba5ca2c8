using System.Runtime.CompilerServices;
using System.Threading;
using Vornal.Net;

namespace Vornal.Journeys;

// The passing of time.
public sealed partial class Journey
{
    /// <summary>Longer than a window takes to open, and than a button ignores a second tap.</summary>
    const double RestSeconds = 0.6;
    const double LongestUnrestSeconds = 6;
    const int StridesOfALongWait = 120;

    static readonly TimeSpan FrameLength = TimeSpan.FromTicks(TimeSpan.TicksPerSecond / Runtime.FramesPerSecond + 1);
    static readonly TimeSpan LongestRealWait = TimeSpan.FromSeconds(60);

    /// <summary>Set to false to let the clock run while packages are under way, as when a relay holds them back.</summary>
    public bool WaitsForServer { get; set; } = true;

    bool IsIdle =>
        (IsServerIdle || !WaitsForServer)
        && Runtime.Find<Network>() is not { IsBusy: true }
        && Runtime.Find<ThreadHelper>() is not { IsBusy: true };

    public Journey Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            Step(FrameLength);
        return this;
    }

    /// <summary>Plays frames of another length, as a slow machine would.</summary>
    public Journey Frames(int count, TimeSpan length)
    {
        for (var i = 0; i < count; i++)
            Step(length);
        return this;
    }

    /// <summary>Plays on until no package has come, no window has opened and no list has moved for a moment.</summary>
    public Journey Rest()
    {
        var (start, lastChange, state) = (Runtime.Now, Runtime.Now, default((int, SceneObject?)));
        while (Runtime.Now - lastChange < RestSeconds && Runtime.Now - start < LongestUnrestSeconds)
        {
            Frames();
            // A reply to what this frame sent comes in real time: it counts from this frame however slow the server.
            AwaitIdle();
            var earlier = state;
            state = (PackagesReceived, Windows.LastOrDefault());
            if (state != earlier)
                lastChange = Runtime.Now;
        }
        while (IsAListMoving && Runtime.Now - start < LongestUnrestSeconds)
            Frames(4);
        Inspect();
        PictureClearWindows();
        return this;
    }

    /// <summary>
    /// Lets exactly this much time pass. Beyond two seconds the frames grow longer, so an hour takes no more of them;
    /// what is counted in frames, such as a walk, falls behind.
    /// </summary>
    public Journey Wait(TimeSpan time)
    {
        var end = Clock.GetUtcNow() + time;
        var stride = TimeSpan.FromTicks(Math.Max(FrameLength.Ticks, time.Ticks / StridesOfALongWait));
        var calmEnding = TimeSpan.FromSeconds(RestSeconds);
        while (end - Clock.GetUtcNow() is { Ticks: > 0 } left)
        {
            // An answer that came is handled in a frame of the usual length, as soon as a player's game would handle it.
            AwaitIdle();
            var isAnswerWaiting = Sockets.Any() && !SocketDispatcher.Instance.IsEmpty;
            Step(left > calmEnding && !isAnswerWaiting ? Min(stride, left - calmEnding) : Min(FrameLength, left));
        }
        Inspect();
        PictureClearWindows();
        return this;

        static TimeSpan Min(TimeSpan a, TimeSpan b) => a < b ? a : b;
    }

    public Journey Wait(double seconds) => Wait(TimeSpan.FromSeconds(seconds));

    /// <summary>Plays frame by frame until something holds, then comes to rest.</summary>
    public Journey WaitUntil(
        Func<bool> condition,
        [CallerArgumentExpression(nameof(condition))] string what = "",
        double seconds = 30
    )
    {
        var end = Runtime.Now + seconds;
        while (!condition())
        {
            if (Runtime.Now > end)
                throw Failure($"Waited {seconds} s in vain for {what}.");
            Frames();
        }
        return Rest();
    }

    public Journey WaitFor(string path, double seconds = 30) => WaitUntil(() => Has(path), $"'{path}'", seconds);

    bool IsAListMoving => WidgetRoot.Current?.Node.GetAllInTree<ScrollView>().Exists(view => view.IsMoving) ?? false;

    // Sockets and workers take real time. The clock stands still for them, so that no watchdog sees them as slow.
    void Step(TimeSpan length)
    {
        Runtime.MakeCurrent();
        AwaitIdle();
        Clock.Advance(length);
        AwaitIdle();
        if (Tour.Current is { } tour)
            (world != null ? tour.StepBeside ?? tour.Step : tour.Step)(Runtime);
        else
            Runtime.Step();
        InspectScenePlates();
        ThrowIfTroubled();
        PictureNewWindows();
    }

    /// <summary>Waits, without a frame, until the server has answered all and every worker has ended.</summary>
    internal void AwaitIdle()
    {
        if (!IsIdle && !SpinWait.SpinUntil(() => IsIdle, LongestRealWait))
            throw Failure($"A request, a transfer or a worker has not ended: {WhatIsBusy()}.");
    }

    /// <summary>What keeps the game from being idle: each connection as both sides count it, transfers and workers.</summary>
    string WhatIsBusy()
    {
        var sockets = Sockets.Select(socket =>
        {
            var port = relay?.OutgoingPort(socket.LocalPort) ?? socket.LocalPort;
            var ended = socket.HasEnded ? "ended" : "open";
            var injected = relay?.Injected(socket.LocalPort) ?? 0;
            var seen = server == null ? "no server" : Server.Describe(port);
            return $"{socket.ConnType} {ended} from port {socket.LocalPort} through {port}, "
                + $"{socket.PackagesQueued} sent and {socket.PackagesReceived - injected} received; the server: {seen}";
        });
        var transfers = Runtime.Find<Network>() is { IsBusy: true } ? "a transfer under way" : "no transfer";
        var workers = Runtime.Find<ThreadHelper>()?.Running.ToList() is { Count: > 0 } jobs
            ? $"the workers {string.Join(", ", jobs)}"
            : "no worker";
        return $"{string.Join("; ", sockets.DefaultIfEmpty("no connection"))}; {transfers}; {workers}";
    }
}
