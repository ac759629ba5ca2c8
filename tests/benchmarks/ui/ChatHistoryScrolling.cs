using Vornal.Journeys;
using Vornal.PB.Proto;

namespace Vornal.Benchmarks;

/// <summary>The chat list costs the same to scroll however long the history it holds.</summary>
sealed class ChatHistoryScrolling : IBenchmark
{
    const int Step = 52;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    public IEnumerable<Figure> Measure()
    {
        // In turns, and the best of each, so that a busy moment of the machine counts against neither.
        var rounds = Enumerable.Range(0, 3).Select(_ => (Short: Scrolling(100), Long: Scrolling(10_000))).ToList();
        var ratio = rounds.Min(round => round.Long) / rounds.Min(round => round.Short);
        yield return new Figure("Scrolling a chat of 10,000 messages against 100", ratio, 1.2, "times");
    }

    /// <summary>The median frame while the chat scrolls up from its newest message and back, a row every few frames.</summary>
    static double Scrolling(int messages)
    {
        using var game = Journey.InCity();
        game.Tap("MainUI Panel/Chat");
        var window = game.Find("ChatMain Panel").Require<ChatMainWindow>();
        var queue = ChatDataCenter.Instance.GetChatQueue(0);
        for (var i = 0; i < messages; i++)
            queue.AddLastOne(new ChatVO { packData = Pack(i) }, bRemove: false);
        window.Refresh();
        game.Rest();
        var (view, list, step) = (window.mScrollView!, window.cloopTool!, Step);
        return FrameCosts
            .Measure(() =>
            {
                if (step > 0 ? list.IsFirstItemCreate : list.IsLastItemCreate)
                    step = -step;
                view.MoveBy(new(0, -step));
                game.Clock.Advance(Frame);
            })
            .Median;
    }

    static ChatPack Pack(int i) =>
        new()
        {
            pid = 1000 + i % 7,
            name = $"Lord {i % 7}",
            type = (int)ChatMessageTextType.Text,
            message =
                i % 3 == 0
                    ? $"Meet at <{i % 1200}:{i % 997}> <0{i % 100:00}> now"
                    : $"Message number {i}, and more words",
            time = 1_700_000_000 + i,
            icon = 1 + i % 8,
        };
}
