using Vornal.Net;

namespace Vornal.Game.Tests;

public class DispatchTests : RunningGame
{
    const int Message = 30_001;

    static SocketDispatcher Dispatcher => SocketDispatcher.Instance;

    /// <summary>Packages that take a frame's time stop its drain before its count; cheap ones stop at the count.</summary>
    [Theory]
    [InlineData(3, 3)]
    [InlineData(8, 1)]
    [InlineData(20, 1)]
    [InlineData(0, SocketDispatcher.FrameBudget)]
    public void A_frame_handles_packages_until_its_time_or_its_count_is_spent(int millisecondsEach, int aFrame)
    {
        var handled = 0;
        Dispatcher.AddListener(
            Message,
            _ =>
            {
                handled++;
                Clock.Advance(TimeSpan.FromMilliseconds(millisecondsEach));
            }
        );
        Enqueue(SocketDispatcher.FrameBudget * 3);

        foreach (var frame in Enumerable.Range(1, 3))
        {
            Runtime.Step();
            Assert.Equal(aFrame * frame, handled);
        }
    }

    /// <summary>The first bytes of a package that came behind a backlog show that the server is there.</summary>
    [Fact]
    public void Bytes_behind_a_backlog_stop_the_watchdog_in_the_next_frame()
    {
        Dispatcher.AddListener(Message, _ => Clock.Advance(SocketDispatcher.FrameTimeBudget));
        Enqueue(100);
        Dispatcher.StartCheckNetwork();
        Dispatcher.NoteSignOfLife();

        Runtime.Step();

        Assert.False(Dispatcher.IsCheckingNetwork);
        Assert.False(Dispatcher.IsEmpty);
    }

    static void Enqueue(int count)
    {
        for (var i = 0; i < count; i++)
            Assert.True(Dispatcher.AddReceiveData(new PackageInfo(new() { ProtoID = Message }, [])));
    }
}
