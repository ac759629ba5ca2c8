/*
 * Checks how the talent store keeps what the server sends and what the talent tables hold. Each
 * test feeds the one store behind `LordTalentDataCenter.Instance` through its update or init
 * methods and reads the outcome back through its getters. The expected numbers spell out what
 * happens when an id is repeated, left out or unknown. `Group` builds the server's side of a
 * talent list, while `TableRig` supplies table rows and collects the logged complaints. The tests
 * share that store, so the order of calls within a test matters.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class TalentDataTests : IDisposable
{
    readonly TableRig rig = new();

    public void Dispose() => rig.Dispose();

    static LordTalentDataCenter Store => LordTalentDataCenter.Instance;

    /// <summary>
    /// Builds an open group whose talents are unlocked and keep the order given, so a test can name
    /// one id twice and see which entry counts.
    /// </summary>
    static TalentGroupInfo Group(int id, int points, params (int id, int level)[] talents)
    {
        var group = new TalentGroupInfo
        {
            group_id = id,
            is_open = true,
            remain_tech_point = points,
        };
        foreach (var (talent, level) in talents)
            group.active_tech_list.Add(
                new TalentTechInfo
                {
                    tech_id = talent,
                    is_unlock = true,
                    level = level,
                }
            );
        return group;
    }

    [Fact]
    public void A_list_rebuilds_the_groups_it_names_and_empties_those_it_leaves_out_keeping_their_flags_and_points()
    {
        Store.UpdateTalentListData([Group(1, 4), Group(2, 7), Group(3, 9, (301, 2))]);
        Store.activeGroupID = 2;
        // This list leaves out group 3 and arrives with an active group already chosen, so the
        // asserts can tell what a rebuild keeps from what it drops.
        Store.UpdateTalentListData([
            Group(1, 5, (101, 1), (150, 2), (99, 4)),
            Group(2, 6, (250, 3), (450, 1), (250, 9)),
        ]);

        Assert.Equal(2, Store.curGroupID);
        // Levels are summed per type: 101 at level 1 and 150 at level 2 make 3, while 99 is stored
        // in the group but counted under no type.
        Assert.Equal([3, 0, 0], Store.GetTalentTypeNumList(1));
        // The first entry of 250 wins, so the sum is its level 3 and not 9 or 12; 450 is stored
        // without being counted.
        Assert.Equal([0, 3, 0], Store.GetTalentTypeNumList(2));
        Assert.Equal(3, Store.GetTalentDicDataByID(2, 250)!.level);
        Assert.NotNull(Store.GetTalentDicDataByID(1, 99));
        Assert.NotNull(Store.GetTalentDicDataByID(2, 450));
        Assert.Equal((true, 9), (Store.isGroup3Open, Store.group3TalentPoint));
        Assert.Empty(Store.GetGroupTalentDataList(3));
        Assert.Equal([0, 0, 0], Store.GetTalentTypeNumList(3));
        Assert.Empty(Store.GetTalentTypeNumList(0));
        Assert.Equal(-1, Store.GetCurGroupTalentPoint(0));
    }

    [Fact]
    public void A_group_of_another_id_fills_the_third_without_counting_and_a_study_of_group_zero_changes_nothing()
    {
        // Id 4 is neither 1 nor 2, so its talents and points land in the third group, which id 0
        // reads as well.
        Store.UpdateTalentListData([Group(4, 8, (301, 2))]);
        Assert.Equal(8, Store.group3TalentPoint);
        Assert.Equal(2, Store.GetTalentDicDataByID(0, 301)!.level);
        Assert.Equal([0, 0, 0], Store.GetTalentTypeNumList(3));

        Store.UpdateTalentDicDataByID(
            new TalentStudyResp
            {
                group_id = 0,
                tech_id = 301,
                level = 4,
                remain_tech_point = 1,
            }
        );
        // The update carried level 4 and 1 point, yet 2 and 8 remain: reading accepts group 0, but
        // a study result for it is dropped whole.
        Assert.Equal((2, 8), (Store.GetTalentDicDataByID(3, 301)!.level, Store.group3TalentPoint));
        Store.UpdateTalentDicDataByID(
            new TalentStudyResp
            {
                group_id = 3,
                tech_id = 999,
                level = 4,
                remain_tech_point = 1,
            }
        );
        // Group 3 holds no talent 999, but the points that came with the result are taken over all
        // the same.
        Assert.Equal(1, Store.group3TalentPoint);
    }

    [Fact]
    public void The_skill_lists_keep_the_first_entry_of_a_skill_named_twice()
    {
        var resp = new EnableActiveSkillLstResp { enabled_skill_lst = { 205 } };
        resp.engaged_skill_lst.Add(
            new ActiveSkillInfo
            {
                skill_id = 205,
                start_time = 10,
                total_time = 60,
            }
        );
        resp.engaged_skill_lst.Add(
            new ActiveSkillInfo
            {
                skill_id = 205,
                start_time = 20,
                total_time = 5,
            }
        );
        resp.cooling_skill_lst.Add(
            new ActiveSkillInfo
            {
                skill_id = 303,
                start_time = 30,
                total_time = 90,
            }
        );

        Store.UpdateActiveSkillData(resp);
        // The same reply is applied again to show that repeating it neither fails nor changes
        // which entry is found.
        Store.UpdateActiveSkillData(resp);

        Assert.True(Store.IsSkillActive(205));
        Assert.False(Store.IsSkillActive(303));
        Assert.Equal(10, Store.GetEngagedSkillData(205)!.start_time);
        Assert.Equal(90, Store.GetCoolingSkillData(303)!.total_time);
        Assert.Null(Store.GetCoolingSkillData(205));
    }

    [Fact]
    public void The_rows_are_read_once_and_a_position_past_the_last_is_logged()
    {
        TableRig.Add<TalentGroupTypeTable>(new TalentGroupTypeData { talentGroupTypePB = { Row(1), Row(2) } });
        TableRig.Add<TalentTechTypeTable>(new TalentTechTypeData { talentTechTypePB = { Tech(101, 1), Tech(201, 2) } });
        Store.InitTalentData();
        // Talent 102 is registered after the first init, so if the second init read the rows again
        // it would show up in the counts or at index 0 below.
        TableRig.Add<TalentTechTypeTable>(new TalentTechTypeData { talentTechTypePB = { Tech(102, 1) } });
        Store.InitTalentData();

        Assert.Equal(
            (1, 1, 0),
            (Store.GetFightTalentCount(), Store.GetGrowthTalentCount(), Store.GetAssistTalentCount())
        );
        Assert.Equal(101, Store.GetFightTalentDataByIndex(0)!.ID);
        Assert.Equal(2, Store.GetTalentGroupTypeDataByIndex(1)!.ID);
        Assert.Null(Store.GetGrowthTalentDataByIndex(1));
        // The expected text has to equal a whole logged line, so rewording the message breaks this
        // assert.
        Assert.Contains("LordTalentDataCenter GetResourceTalentDataByIndex() index more than border", rig.Complaints);

        static TalentGroupTypePB Row(int id) =>
            new()
            {
                ID = id,
                NameKey = "",
                Icon = "",
            };
        static TalentTechTypePB Tech(int id, int tree) =>
            new()
            {
                ID = id,
                Tree = tree,
                NameKey = "",
                DescKey = "",
                Icon = "",
                Pos = "0,0",
                ChildNode = "",
                OpenTech = "",
                FatherNode = "",
            };
    }
}
