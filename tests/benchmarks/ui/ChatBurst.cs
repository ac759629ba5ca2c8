using System.Diagnostics;
using System.Threading;
using Vornal.Journeys;
using Vornal.LocalServer;
using Vornal.Net;

namespace Vornal.Benchmarks;

/// <summary>
/// Ten thousand of the kingdom's messages in one second, each pushed on its own, while the kingdom's chat is open: the
/// frames from the start of the burst until its newest message is shown and a second after, and the memory that the
/// game holds beyond what it held in the same scene before.
/// </summary>
sealed class ChatBurst : IBenchmark
{
    const int Burst = 10_000;
    const int FramesOfTheBurst = Runtime.FramesPerSecond;

    /// <summary>What the chat said before the burst, a line every few frames, so that its code had run as in play.</summary>
    const int LinesBefore = 300;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    public IEnumerable<Figure> Measure()
    {
        Desktop.WarmUp.Start().Join();
        using var game = Journey.BehindRelay().LogInToCity();
        game.Tap("MainUI Panel/Chat").Rest();
        var connection = NetController.Instance[ConnectType.Game]!;
        var queue = ChatDataCenter.Instance.GetChatQueue(ChatFeature.Kingdom);
        var list = game.Find("ChatMain Panel/content").Require<ChatLoopTool>();
        var said = 0;

        // The chat talks for a while before the burst, as it does in play, and the scene settles.
        for (var frame = 0; frame < LinesBefore * 4; frame++)
            Step(frame % 4 == 0 ? 1 : 0);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        var before = Resident();

        // A second of the burst, and then frames until its newest message is shown, and one second more.
        var (times, peak, shownAt) = (new List<double>(), before, -1);
        for (var frame = 0; shownAt < 0 || frame < shownAt + Runtime.FramesPerSecond; frame++)
        {
            if (frame > FramesOfTheBurst * 20)
                throw new InvalidOperationException("The burst's newest message was not shown within twenty seconds.");
            var (from, to) = (Burst * frame / FramesOfTheBurst, Burst * (frame + 1) / FramesOfTheBurst);
            times.Add(Step(frame < FramesOfTheBurst ? to - from : 0));
            peak = Math.Max(peak, Resident());
            if (shownAt < 0 && said == LinesBefore + Burst && ShowsNewest())
                shownAt = frame;
        }

        if (connection.HasEnded || NetController.Instance[ConnectType.Game] != connection)
            throw new InvalidOperationException("The burst cost the game its connection.");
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

        // One frame: the messages that the server pushes meanwhile, then the update and the draw list, timed.
        double Step(int messages)
        {
            if (messages > 0)
            {
                var received = connection.PackagesReceived;
                game.Relay.Inject(Pushes(said + 1, said + messages), messages);
                said += messages;
                SpinWait.SpinUntil(() => connection.PackagesReceived >= received + messages, TimeSpan.FromSeconds(10));
            }
            game.Clock.Advance(Frame);
            var start = Stopwatch.GetTimestamp();
            Runtime.Current.Step();
            Renderer.Current.Draw();
            return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        }

        // The newest row is the newest message, and in view.
        bool ShowsNewest() =>
            list.GetItemList<ChatItem>().LastOrDefault() is { Visible: true } newest
            && newest.chatData == queue.GetLast()
            && queue.GetLast()!.packData.message == Line(said);
    }

    static long Resident()
    {
        using var process = Process.GetCurrentProcess();
        return process.WorkingSet64;
    }

    static string Line(int i) => $"Line {i} of the kingdom's talk, and a few more words";

    static byte[] Pushes(int from, int to) => KingdomTalk.Pushes(from, to, Line);
}
