/*
 * Checks that a broadcast carrying an id reaches the row registered under that id, and stops when
 * the row is destroyed or removed or routing ends. Each broadcast sends a different number, so the
 * lists show which one got through.
 */
namespace Vornal.Game.Tests;

public sealed class RowsByIdTests : RunningGame
{
    const string Count = "count";

    readonly RowsById<Tally> rows = new();
    readonly Tally first;
    readonly Tally second;

    public RowsByIdTests()
    {
        (first, second) = (new SceneObject("First").Add<Tally>(), new SceneObject("Second").Add<Tally>());
        rows.Add(1, first);
        rows.Add(2, second);
    }

    [Fact]
    public void An_event_reaches_only_the_row_of_its_id_while_the_rows_are_routed()
    {
        rows.Route<int>(Count, (row, count) => row.Counts.Add(count));

        GlobalEventMgr.Broadcast(Count, 2, 7);
        GlobalEventMgr.Broadcast(Count, 3, 8);
        second.Node.Destroy();
        GlobalEventMgr.Broadcast(Count, 2, 9);
        Assert.True(rows.Remove(1, out _));
        GlobalEventMgr.Broadcast(Count, 1, 10);
        // Puts the row back so that the silence after StopRouting cannot come from a missing row.
        rows.Add(1, first);
        rows.StopRouting();
        GlobalEventMgr.Broadcast(Count, 1, 11);

        Assert.Empty(first.Counts);
        Assert.Equal([7], second.Counts);
    }

    public sealed class Tally : Component
    {
        public List<int> Counts { get; } = [];
    }
}
