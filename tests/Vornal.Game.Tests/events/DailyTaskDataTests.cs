/*
 * Checks how DailyTaskDataCenter keeps chest states and task counts, both of which a new list from
 * the server replaces entirely.
 */
using Vornal.PB.Proto;

namespace Vornal.Game.Tests;

public sealed class DailyTaskDataTests : IDisposable
{
    readonly TableRig rig = new();

    static DailyTaskDataCenter Daily => DailyTaskDataCenter.Instance;

    public void Dispose() => rig.Dispose();

    [Fact]
    public void A_chest_that_the_server_did_not_name_reads_as_claimed_and_a_claim_marks_only_a_named_one()
    {
        Assert.True(Daily.GetBoxState(1));
        Assert.Equal((0, 0), (Daily.GetDicData(1), Daily.GetTotalScore()));

        // Chest 3 is not in the list, so it reads as claimed whether or not the claim is recorded.
        Daily.ResetBoxState([new BoxState { box_id = 1, state = false }, new BoxState { box_id = 2, state = true }]);
        Daily.UpdateBoxState(3);
        Assert.Equal((false, true, true), (Daily.GetBoxState(1), Daily.GetBoxState(2), Daily.GetBoxState(3)));

        Daily.UpdateBoxState(1);
        Assert.True(Daily.GetBoxState(1));

        // An empty list forgets both chests, and an unknown chest reads as claimed.
        Daily.ResetBoxState([]);
        Assert.True(Daily.GetBoxState(2));
    }

    [Fact]
    public void A_list_replaces_the_counts()
    {
        Daily.ResetData([
            new DailyTaskItem { task_id = 1, finished_num = 2 },
            new DailyTaskItem { task_id = 2, finished_num = 1 },
        ]);
        // Task 1 is missing from the second list, so its count falls back to 0 instead of staying
        // 2.
        Daily.ResetData([new DailyTaskItem { task_id = 2, finished_num = 3 }]);

        Assert.Equal((0, 3), (Daily.GetDicData(1), Daily.GetDicData(2)));
    }
}
