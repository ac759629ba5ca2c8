using System.Diagnostics;
using System.Globalization;
using System.Threading;
using Vornal.Journeys;
using Vornal.LocalServer;
using Vornal.Net;

namespace Vornal.Benchmarks;

/// <summary>
/// Ten thousand of the kingdom's messages in one second, said by a lord on the server, which pushes each on its own,
/// while the kingdom's chat is open in a real window: every frame painted, by the real clock, from the start of the
/// burst until its newest message is shown and a second after; the memory that the game holds beyond what it held in
/// the same scene before; and the connection, which must be alive and answering heartbeats at the end.
/// </summary>
sealed class ChatBurst : IBenchmark
{
    const int Burst = 10_000;

    /// <summary>What the chat said before the burst, a line every few frames, so that its code had run as in play.</summary>
    const int LinesBefore = 300;

    static readonly TimeSpan BurstLength = TimeSpan.FromSeconds(1);
    static readonly TimeSpan LongestWait = TimeSpan.FromSeconds(30);

    public IEnumerable<Figure> Measure()
    {
        using var window = new RealWindow { WaitsForPainting = true };
        window.Window.WaitsForPictures = true;
        Desktop.WarmUp.Start().Join();
        window.Window.PrepareShaders();
        var clock = new RunningClock(new DateTimeOffset(2027, 3, 1, 9, 0, 0, TimeSpan.Zero));
        using var game = Journey.InCityOn(clock);
        var herald = game.Server.AddPlayer("herald", "loud-and-clear", "Herald");
        game.Tap("MainUI Panel/Chat").Rest();
        var connection = NetController.Instance[ConnectType.Game]!;
        var queue = ChatDataCenter.Instance.GetChatQueue(ChatFeature.Kingdom);
        var list = game.Find("ChatMain Panel/content").Require<ChatLoopTool>();

        // From here on the game runs by the real clock, 60 frames a second, as the game's own loop runs it.
        clock.Run();
        window.KeepsTime = true;
        // The painting of the frames that changed before the burst, most of them to show a new line: what the window
        // costs such a frame on this machine as it is loaded now.
        var paintedBefore = new List<double>();
        for (var line = 1; line <= LinesBefore; line++)
        {
            Say(game, herald, line, line);
            for (var frame = 0; frame < 4; frame++)
            {
                Frame();
                if (window.HasPainted)
                    paintedBefore.Add(window.LastParts.Paint);
            }
        }
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = Resident();

        var heartbeats = new Eavesdropper(NetNotifyPublic.HEART_BEAT_RESP);
        var (times, peak) = (new List<double>(), before);
        (double Time, (double Update, double List, double Paint) Parts) slowest = default;
        var burst = Stopwatch.StartNew();
        var said = new Thread(() => SayOverASecond(game, herald)) { IsBackground = true, Name = "Burst" };
        said.Start();
        TimeSpan? shownAt = null;
        while (shownAt is not { } shown || burst.Elapsed < shown + TimeSpan.FromSeconds(1))
        {
            if (burst.Elapsed > LongestWait)
                throw new InvalidOperationException($"The burst's newest message was not shown within {LongestWait}.");
            times.Add(Frame());
            if (times[^1] >= slowest.Time)
                slowest = (times[^1], window.LastParts);
            peak = Math.Max(peak, Resident());
            if (shownAt == null && !said.IsAlive && ShowsNewest())
                shownAt = burst.Elapsed;
        }
        said.Join();

        // A heartbeat is sent every ten seconds: one sent since the burst began must be answered.
        while (heartbeats.Heard.Count == 0)
        {
            if (burst.Elapsed > LongestWait)
                throw new InvalidOperationException("No heartbeat was answered after the burst.");
            Frame();
        }
        if (connection.HasEnded || NetController.Instance[ConnectType.Game] != connection)
            throw new InvalidOperationException("The burst cost the game its connection.");
        var (update, listed, paint) = slowest.Parts;
        Console.WriteLine(
            string.Create(
                CultureInfo.InvariantCulture,
                $"  {times.Count} frames; the newest shown {shownAt!.Value.TotalSeconds:0.00} s after the burst began; "
                    + $"{heartbeats.Heard.Count} heartbeat answered by {burst.Elapsed.TotalSeconds:0.0} s; the slowest "
                    + $"frame: update {update:0.0} ms, draw list {listed:0.0}, painting {paint:0.0}; before the burst a "
                    + $"new line's painting took {Timing.Median(paintedBefore):0.0} ms, at most {paintedBefore.Max():0.0}"
            )
        );
        times.Sort();
        yield return new Figure("A burst of 10,000 chat messages, chat open, longest frame", times[^1], 100, "ms");
        yield return new Figure(
            "A burst of 10,000 chat messages, chat open, frame at the 99th percentile",
            times[times.Count * 99 / 100],
            33,
            "ms"
        );
        yield return new Figure(
            "A burst of 10,000 chat messages, chat open, resident above before",
            (peak - before) / 1e6,
            50,
            "MB"
        );

        // One frame at its time, its time of day brought up to the real clock first.
        double Frame()
        {
            clock.CatchUp();
            return window.Play(game.Runtime);
        }

        // The newest row is the burst's last message, and in view.
        bool ShowsNewest() =>
            list.GetItemList<ChatItem>().LastOrDefault() is { Visible: true } newest
            && newest.chatData == queue.GetLast()
            && queue.GetLast()!.packData.message == Line(LinesBefore + Burst);
    }

    /// <summary>The burst, said as the real clock reaches each line's share of the second.</summary>
    static void SayOverASecond(Journey game, int herald)
    {
        var (clock, said) = (Stopwatch.StartNew(), 0);
        while (said < Burst)
        {
            var due = (int)Math.Min(Burst, Math.Ceiling(Burst * clock.Elapsed / BurstLength));
            if (due > said)
                Say(game, herald, LinesBefore + said + 1, LinesBefore + due);
            else
                Thread.Sleep(1);
            said = Math.Max(said, due);
        }
    }

    /// <summary>The server has the lord say the lines from one number to another, each pushed on its own.</summary>
    static void Say(Journey game, int herald, int from, int to) =>
        game.Server.Arrange(realm =>
        {
            var (chat, speaker) = (realm.Use<ChatFeature>(), realm.Player(herald));
            for (var line = from; line <= to; line++)
                chat.Say(speaker, ChatFeature.Kingdom, ChatMessageTextType.Text, Line(line));
            return to;
        });

    static long Resident()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    static string Line(int i) => $"Line {i} of the kingdom's talk, and a few more words";
}
