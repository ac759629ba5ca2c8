/*
 * Feeds march queues, built as protocol messages, into the MapMarchQueueMgr singleton and checks
 * which of them it lists, how a listed queue counts down, and which action the states of an
 * alliance building give it. The constructor registers the queue table and starts the time data
 * before either test touches the manager.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class MarchQueueTests : RunningGame
{
    public MarchQueueTests()
    {
        TableRig.Add<WorldQueueTable>(new WorldQueueData());
        TimeDataMgr.Instance.Init();
    }

    static MapMarchQueueMgr Queues => MapMarchQueueMgr.Instance;

    [Fact]
    public void Only_running_queues_are_listed_and_one_that_ends_tells_its_row_once()
    {
        // Queue 1 has 3 of its 100 left and queue 3 has a total of -1 with nothing passed, so both
        // are listed. Queue 2 has used up its time, queue 4 has passed time against a total of -1,
        // and queue 5 has action 0.
        Queues.UpdateMarchQueue([
            Queue(1, 100, 97),
            Queue(2, 100, 100),
            Queue(3, -1, 0),
            Queue(4, -1, 5),
            Queue(5, 9, 0, action: 0),
        ]);
        Assert.Equal([1, 3], Queues.GetMarchQueueAll().Select(queue => queue.QueueID));
        var shown = new List<int>();
        Queues.GetMarchQueueAll()[0].OpenTimer((remaining, _) => shown.Add(remaining), () => shown.Add(0));

        // These 300 frames outlast the 3 that remain, which leaves room for a second end call to
        // show up if one were made.
        Frames(5 * 60);

        Assert.Equal([3, 2, 1, 0], shown.Distinct());
        Assert.Single(shown, 0);
        // Tuple items are evaluated left to right, so the plain count of 2 is read before the call
        // that also clears.
        Assert.Equal((2, 1), (Queues.GetMarchQueueCount(), Queues.GetMarchQueueCountAndClear()));
    }

    [Theory]
    [InlineData(5, new[] { 3 }, MarchActionType.Collection, MarchActionType.UnionGarrison)]
    [InlineData(2, new[] { 4, 3 }, MarchActionType.UnionGarrison, MarchActionType.Collection)]
    [InlineData(2, new[] { 7, 2, 10 }, MarchActionType.UnionConstruct, MarchActionType.UnionConstruct)]
    [InlineData(2, new[] { 4 }, MarchActionType.Reinforce, null)]
    public void The_states_of_an_alliance_building_name_the_work(
        int kind,
        int[] states,
        MarchActionType listed,
        MarchActionType? changed
    )
    {
        var queue = Queue(1, -1, 0);
        (queue.type, queue.dest_type) = ((int)MarchTargetType.UnionBuild, kind);
        queue.state_pairs.AddRange(states.Select(id => new AttrKV { id = id }));
        MarchActionType? heard = null;
        // The variable stays null when no event is raised, which is what the Reinforce case
        // expects.
        Queues.OnMarchStateChanged += vo => heard = vo.ActionType;

        Queues.UpdateMarchQueue([queue]);
        Assert.Equal(listed, Queues.GetMarchQueueAll().Single().ActionType);

        Queues.UpdateOneQueueState(new PushMarchQueueState { queue = queue });
        Assert.Equal(changed, heard);
    }

    static MarchQueue Queue(int id, int total, int passed, MarchActionType action = MarchActionType.Reinforce) =>
        new()
        {
            id = id,
            client_action = (int)action,
            pos = new Position { x = 40, y = 40 },
            progress = new LineProgress { total_time = total, pass_time = passed },
        };
}
