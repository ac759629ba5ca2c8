/*
 * Checks how TaskDataCenter sorts the server's tasks into one main line and an indexed list of
 * branches, using the type in the task table. ResetData takes a full list, UpdateItems a push and
 * RemoveData a single id. GetTopData and GetFinishedTaskNum then draw on both the main line and
 * the branches, while GetDataCount and the index see the branches alone.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class TaskDataTests : IDisposable
{
    const int MainLine = 1;
    const int NextMainLine = 2;

    readonly TableRig rig = new();

    public TaskDataTests()
    {
        var rows = new TaskData();
        // Type 1 is the main line and type 2 a branch. Id 404, used further down, has no row here.
        foreach (var (id, type) in new[] { (MainLine, 1), (NextMainLine, 1), (3, 2), (5, 2), (7, 2), (9, 2), (11, 2) })
            rows.taskPB.Add(
                new TaskPB
                {
                    ID = id,
                    Type = type,
                    ShortNote = "",
                    Note = "",
                    Jump = "",
                }
            );
        TableRig.Add<TaskTable>(rows);
    }

    static TaskDataCenter Tasks => TaskDataCenter.Instance;

    public void Dispose() => rig.Dispose();

    static Task Of(int id, bool finished = false) =>
        new()
        {
            cfg_id = id,
            max_times = 1,
            times = finished ? 1 : 0,
            state = finished ? Task.TaskState.FINISHED : Task.TaskState.ACTIVE,
        };

    /// <summary>
    /// The ids of the branches as the index gives them; the main line is not among them.
    /// </summary>
    static List<int> Order() =>
        [.. Enumerable.Range(0, Tasks.GetDataCount()).Select(index => Tasks.GetItemDataByIndex(index)!.task!.cfg_id)];

    [Fact]
    public void A_task_that_comes_later_takes_the_place_that_the_latest_removal_left_and_else_goes_at_the_end()
    {
        Tasks.ResetData([Of(MainLine), Of(7), Of(3), Of(5)]);
        Assert.Equal([7, 3, 5], Order());

        // Removing 3 leaves a gap at index 1, which 9 fills. No gap is left for 11, so it goes to
        // the end.
        Tasks.RemoveData(3);
        Tasks.UpdateItems([Of(9)]);
        Assert.Equal([7, 9, 5], Order());
        Tasks.UpdateItems([Of(11)]);
        Assert.Equal([7, 9, 5, 11], Order());

        // The main line stays readable after its removal. With four branches the valid indexes are
        // 0 to 3, so 4 and -1 both give null.
        Tasks.RemoveData(MainLine);
        Assert.Equal(MainLine, Tasks.GetMainlineData().task?.cfg_id);
        Assert.Null(Tasks.GetItemDataByIndex(4));
        Assert.Null(Tasks.GetItemDataByIndex(-1));
    }

    [Fact]
    public void A_push_updates_the_held_record_and_a_new_main_line_replaces_the_old()
    {
        Tasks.ResetData([Of(MainLine), Of(5)]);
        var held = Tasks.GetItemDataByCfgID(5);

        // One push with three cases: 5 is written into the record already held, the new main line
        // takes the old one's place without counting as a branch, and 404 is reported and skipped.
        Tasks.UpdateItems([Of(5, finished: true), Of(NextMainLine), Of(404)]);

        Assert.Same(held, Tasks.GetItemDataByCfgID(5));
        Assert.True(held!.IsFinished);
        Assert.Equal(NextMainLine, Tasks.GetMainlineData().task?.cfg_id);
        Assert.Contains(rig.Complaints, line => line.Contains("No Find taskPB, id 404"));
        Assert.Equal(1, Tasks.GetDataCount());
    }

    /// <summary>
    /// With 3 and 5 finished the higher id, 5, is shown. A finished main line goes before the
    /// finished 9, and both are counted. With nothing finished the main line is shown all the same,
    /// and the count is 0.
    /// </summary>
    [Theory]
    [InlineData(false, new[] { 3, 5 }, 5, 2)]
    [InlineData(true, new[] { 9 }, MainLine, 2)]
    [InlineData(false, new int[0], MainLine, 0)]
    public void The_tip_shows_a_finished_main_line_then_the_highest_finished_branch_then_the_main_line(
        bool mainLineFinished,
        int[] finished,
        int top,
        int count
    )
    {
        Tasks.ResetData([
            Of(MainLine, mainLineFinished),
            .. new[] { 3, 5, 9 }.Select(id => Of(id, finished.Contains(id))),
        ]);

        Assert.Equal(top, Tasks.GetTopData()?.task?.cfg_id);
        Assert.Equal(count, Tasks.GetFinishedTaskNum());
    }

    [Fact]
    public void Before_any_list_there_is_no_tip_and_nothing_is_finished()
    {
        // No list has come yet, so there is not even a main line to fall back on.
        Assert.Null(Tasks.GetTopData());
        Assert.Equal((0, 0), (Tasks.GetFinishedTaskNum(), Tasks.GetDataCount()));
    }
}
