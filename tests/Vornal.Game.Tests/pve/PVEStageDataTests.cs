/*
 * Checks how the stage manager turns a list of stars into section totals, the newest stage and the
 * unlocked ones. The constructor loads a table of twenty stages for each test. A test that depends
 * on stars hands a list to ResetStarData first, since the manager is one shared instance that
 * keeps the last list.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class PVEStageDataTests : IDisposable
{
    /// <summary>
    /// Field initializers run before the constructor's body, so the rig exists by the time the
    /// table is added.
    /// </summary>
    readonly TableRig rig = new();

    /// <summary>Two sections of ten stages, ids 1 to 20.</summary>
    public PVEStageDataTests()
    {
        var stages = new PveStageData();
        // Integer division makes the groups: id 10 gives 9 / 10 + 1 = 1, and id 11 gives 10 / 10 +
        // 1 = 2.
        for (var id = 1; id <= 20; id++)
            stages.pveStagePB.Add(
                new PveStagePB
                {
                    ID = id,
                    Group = (id - 1) / 10 + 1,
                    Time = 30,
                    Mode = "",
                    Monster = "",
                    BattleName = "",
                    Postion = "",
                    MonsterAtrb = new(),
                }
            );
        TableRig.Add<PveStageTable>(stages);
    }

    static PVEStageDataMgr Stages => PVEStageDataMgr.Instance;

    public void Dispose() => rig.Dispose();

    /// <summary>
    /// Ids follow the position from 1, so List(3, 0) is stage 1 with three stars and stage 2 with
    /// none.
    /// </summary>
    static List<PVEStageInfo> List(params int[] stars) =>
        [.. stars.Select((star, k) => new PVEStageInfo { id = k + 1, star = star })];

    [Fact]
    public void A_list_counts_each_section_s_stars_and_finds_the_newest_stage_and_its_place_in_its_section()
    {
        Stages.ResetStarData(List(3, 3, 2, 3, 1, 3, 3, 3, 3, 3, 2, 1, 0, 0, 0, 0, 0, 0, 0, 0));
        Assert.Equal(
            (2, 10, 10),
            (Stages.sectionNum.Count, Stages.GetSectionStageNum(1), Stages.GetSectionStageNum(2))
        );
        // The first ten stars add up to 27, the next two to 2 + 1 = 3.
        Assert.Equal((27, 3), (Stages.GetSectionStarNum(1), Stages.GetSectionStarNum(2)));
        // Stage 13 is the first without a star, and the third of section 2, as 13 - 10 = 3.
        Assert.Equal((13, 3), (Stages.newestStageID, Stages.curStageID));
        // The table has no section 3, and asking for it must give zeros.
        Assert.Equal((0, 0), (Stages.GetSectionStarNum(3), Stages.GetSectionStageNum(3)));

        // With every stage won the newest stays as it was, and the current one is the last, counted in its section.
        Stages.ResetStarData(List([.. Enumerable.Repeat(1, 20)]));
        Assert.Equal((13, 10), (Stages.newestStageID, Stages.curStageID));
    }

    [Fact]
    public void Stars_only_rise_and_only_on_a_stage_that_the_list_named()
    {
        Stages.ResetStarData(List(3, 3, 3, 3, 3));
        Stages.UpdateStarData(5, 2);
        // The list ends at stage 5, so this update is dropped and stage 6 still reads 0.
        Stages.UpdateStarData(6, 2);
        Assert.Equal((3, 0), (Stages.GetMissionStarData(5), Stages.GetMissionStarData(6)));
        Assert.True(Stages.IsUnlocked(1));
        // Stage 6 is open because stage 5 is won, though the list does not name it; stage 6 has no
        // star, so 7 stays shut.
        Assert.True(Stages.IsUnlocked(6));
        Assert.False(Stages.IsUnlocked(7));
    }

    [Theory]
    [InlineData(10, 10)]
    [InlineData(11, 1)]
    [InlineData(20, 10)]
    public void A_stage_is_numbered_within_its_section(int id, int number)
    {
        // One stage without stars is enough here, since the number comes from the table's row.
        Stages.ResetStarData(List(0));
        Assert.Equal(number, Stages.NumberInSection(TableDataMgr.GetTable<PveStageTable>().GetData(id)!));
    }

    [Fact]
    public void Section_titles_are_looked_up_when_asked_and_a_section_past_the_eighth_still_has_one()
    {
        Assert.Equal(8, Stages.sectionNameStr.Length);
        Assert.NotEqual("", PVEStageDataMgr.GetSectionName(9));
        // Two different titles show that sections past the eighth do not share one fallback.
        Assert.NotEqual(PVEStageDataMgr.GetSectionName(9), PVEStageDataMgr.GetSectionName(10));
    }
}
