/*
 * Tests the lion data: attribute totals, the current lion, change events, and the limits of levels
 * and skills. The constructor fills small tables through the rig, and each test hands lions built
 * by Info to the LionDataCenter singleton with InitLionData before it updates or reads them. A
 * total combines three sources: the character's attributes, the extra of the level band the lion
 * lies in, and the row of its skill's level. The expected numbers follow from those table rows.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class LionDataTests : IDisposable
{
    readonly TableRig rig = new();

    public LionDataTests()
    {
        TableRig.Add<LionTypeTable>(
            new LionTypeData
            {
                pbs =
                {
                    new LionTypePB
                    {
                        ID = 1,
                        MaxLv = 20,
                        Name = "",
                        Icon = "",
                        ModelName = "",
                    },
                },
            }
        );
        var levels = new LionLvData();
        // The values grow with the level so that a result names its row: level 4 has 400 Exp and
        // level 20 has power 200.
        for (var lv = 1; lv <= 20; lv++)
            levels.pbs.Add(
                new LionLvPB
                {
                    ID = lv,
                    Lv = lv,
                    Exp = 100 * lv,
                    UnlockSkillTxt = "",
                    Power = new() { Name = "LionPower", Value = 10 * lv },
                }
            );
        TableRig.Add<LionLvTable>(levels);
        // Character 202 lists the same attribute twice, so the two values must be added up to 7
        // and not overwrite each other.
        TableRig.Add<LionCharacterTable>(
            new LionCharacterData
            {
                pbs =
                {
                    Character(201, ("AtkMonsterMarchSpeedup", 15)),
                    Character(202, ("ExpedQueueLimit", 3), ("ExpedQueueLimit", 4)),
                },
            }
        );
        // ExtraAdd counts in ten-thousandths, so 500 raises a value by 5% and 1000 by 10%. The
        // bands meet between levels 10 and 11, and character 202 has none.
        TableRig.Add<LionCharacterLvTable>(
            new LionCharacterLvData
            {
                pbs =
                {
                    new LionCharacterLvPB
                    {
                        ID = 1,
                        Type = 201,
                        MinLv = 1,
                        MaxLv = 10,
                        ExtraAdd = 500,
                    },
                    new LionCharacterLvPB
                    {
                        ID = 2,
                        Type = 201,
                        MinLv = 11,
                        MaxLv = 20,
                        ExtraAdd = 1000,
                    },
                },
            }
        );
        TableRig.Add<LionSkillTypeTable>(
            new LionSkillTypeData
            {
                pbs =
                {
                    new LionSkillTypePB
                    {
                        ID = 3,
                        MaxLv = 2,
                        Class = "",
                        Name = "",
                        Icon = "",
                        Txt = "",
                    },
                },
            }
        );
        var skillLevels = new LionSkillLvData();
        // The rows get the IDs 301 and 302. Level 1 gives 1 and level 2 gives 5 in its place: the
        // total of 12 in the cases below is 7 + 5, without the 1.
        foreach (var lv in (int[])[1, 2])
        {
            var row = new LionSkillLvPB
            {
                ID = 300 + lv,
                Type = 3,
                Lv = lv,
                AddAttribute = new(),
            };
            row.AddAttribute.Attributes.Add(new() { Name = "ExpedQueueLimit", Value = lv == 2 ? 5 : 1 });
            skillLevels.pbs.Add(row);
        }
        TableRig.Add<LionSkillLvTable>(skillLevels);
    }

    public void Dispose() => rig.Dispose();

    static LionDataCenter Lions => LionDataCenter.Instance;

    static LionCharacterPB Character(int id, params (string Name, int Value)[] attributes)
    {
        var row = new LionCharacterPB
        {
            ID = id,
            Name = "",
            Effect = "",
            Texture = "",
            Icon = "",
            Desc = "",
            Attribute = new(),
        };
        foreach (var (name, value) in attributes)
            row.Attribute.Attributes.Add(new() { Name = name, Value = value });
        return row;
    }

    /// <summary>
    /// Each lion has skill 3 in its list; level 0 means not learned and adds nothing.
    /// </summary>
    static LionInfo Info(int id, int level, int character, int where = 0, int skillLevel = 0)
    {
        var info = new LionInfo
        {
            lion_id = id,
            level = level,
            character_id = character,
            where = where,
            name = "Sable",
            free_times = 10,
        };
        info.skill_list.Add(new LionSkillInfo { skill_id = 3, level = skillLevel });
        return info;
    }

    [Theory]
    [InlineData(201, 15, 0, "AtkMonsterMarchSpeedup", 17)] // 15 x 1.1 = 16.5, rounded up
    [InlineData(201, 5, 0, "AtkMonsterMarchSpeedup", 16)] // 15 x 1.05 = 15.75
    [InlineData(202, 5, 0, "ExpedQueueLimit", 7)] // no band: both entries as they stand
    [InlineData(202, 5, 2, "ExpedQueueLimit", 12)] // and the skill's level adds its own
    [InlineData(0, 5, 1, "ExpedQueueLimit", 1)] // no character: the skill alone
    public void The_totals_are_the_character_s_raised_by_its_band_and_the_learned_skills(
        int character,
        int level,
        int skillLevel,
        string index,
        int total
    )
    {
        Lions.InitLionData([Info(9, level, character, skillLevel: skillLevel)]);
        Assert.Equal(total, Lions.GetCurLion()!.TotalAttr[index]);
    }

    [Fact]
    public void Every_list_replaces_the_lions_and_the_current_lion()
    {
        // With no lion at all the answer is false, not an exception.
        Assert.False(Lions.CanLionMarch());
        Lions.InitLionData([Info(9, 3, 201), Info(10, 4, 202)]);
        // The first lion of a list becomes the current one, and where 0 lets it march.
        Assert.Equal((9, true), (Lions.CurLionId, Lions.CanLionMarch()));

        // The new list drops lions 9 and 10, and a lion with a where other than 0 cannot march.
        Lions.InitLionData([Info(12, 7, 202, where: 5)]);
        Assert.Equal((12, 7, false), (Lions.CurLionId, Lions.GetCurLion()!.level, Lions.CanLionMarch()));
        Assert.Null(Lions.GetLion(9));
        // Asking for an unknown lion returns null and also leaves a complaint.
        Assert.Contains("lion not found ----id>9", rig.Complaints);
    }

    [Fact]
    public void A_push_raises_the_location_always_and_the_character_only_when_it_names_a_new_one()
    {
        var (locations, characters) = (new List<int>(), new List<int>());
        // Subscribed before the first list, because loading it raises both events too: they
        // account for the leading 0 and 201 below.
        Lions.OnLionLocationChange += locations.Add;
        Lions.OnLionCharacterChange += characters.Add;
        Lions.InitLionData([Info(9, 5, 201)]);
        var totals = Lions.GetCurLion()!.TotalAttr;

        Lions.UpdateLionData(
            new LionInfoChangePush
            {
                lion_id = 9,
                level = 5,
                character_id = 201,
                where = 3,
                name = "Sable",
            }
        );
        // The level and character did not change, so the totals must be the same object and not a
        // recalculated copy.
        Assert.Same(totals, Lions.GetCurLion()!.TotalAttr);
        // A character of 0 names none, so no character event follows, but it does replace 201.
        // That is why the next push, with 201 again, counts as new.
        Lions.UpdateLionData(
            new LionInfoChangePush
            {
                lion_id = 9,
                level = 5,
                character_id = 0,
                name = "Sable",
            }
        );
        Lions.UpdateLionData(
            new LionInfoChangePush
            {
                lion_id = 9,
                level = 15,
                character_id = 201,
                name = "Sable",
            }
        );
        // Lion 77 is not in the list, so this push raises nothing.
        Lions.UpdateLionData(
            new LionInfoChangePush
            {
                lion_id = 77,
                level = 1,
                character_id = 202,
                name = "",
            }
        );

        // One location each for the list and the three pushes to lion 9; those that leave out
        // where report 0.
        Assert.Equal([0, 3, 0, 0], locations);
        Assert.Equal([201, 201], characters);
        // Level 15 lies in the second band: 15 x 1.1 = 16.5, rounded up to 17.
        Assert.Equal(17, Lions.GetCurLion()!.TotalAttr["AtkMonsterMarchSpeedup"]);
    }

    [Fact]
    public void Skills_and_levels_have_their_limits()
    {
        Lions.InitLionData([Info(9, 20, 201, skillLevel: 2)]);
        var lion = Lions.GetCurLion()!;
        var skill = lion.GetSkill(3)!;
        // At the top level there is no next one to reach, so MaxExp is the largest int, and a
        // skill at its MaxLv of 2 has no next row.
        Assert.Equal((int.MaxValue, 200, null), (lion.MaxExp, lion.LionLvPower, skill.GetNextConfigLionSkillLv()));

        Lions.UpdateSkill(
            new LionUpgradeSkillRsp
            {
                lion_id = 9,
                skill_id = 3,
                level = 1,
            }
        );
        // The skill and lion fetched earlier show the change, so the update works on them in
        // place. Character 201 has no ExpedQueueLimit, so the 1 is the skill's alone.
        Assert.Equal((302, 1), (skill.GetNextConfigLionSkillLv()?.ID, lion.TotalAttr["ExpedQueueLimit"]));
        // MaxExp follows the level when it is read, with no update call between.
        lion.level = 4;
        Assert.Equal(400, lion.MaxExp);
    }

    [Fact]
    public void Without_a_lion_throne_a_skill_costs_what_its_row_says() =>
        Assert.Equal(1000, Lions.ConvertRealCostValueWhenUpgradeSkill(1000));
}
