/*
 * Checks the alliance research model: how technologies are built from two tables, how server
 * updates move them, and what follows for cost, bonus, locks and donating. The constructor
 * registers the type and level tables and then calls Init, which turns them into technologies at
 * level 0 and links children back to their parents. The tests send states through
 * UpdateOneTechData or UpdateAllTechData and read the result from the same objects, which are
 * updated in place.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class UnionTechModelTests : RunningGame
{
    /// <summary>
    /// A separate manager is made for each test, so levels and cool-downs do not carry over from
    /// one to the next.
    /// </summary>
    readonly UnionTechMgr research = new();

    // 7 leads to 8 and, in its second row, to 9; 9 leads to 8 too. 8 has two levels.
    public UnionTechModelTests()
    {
        TableRig.Add<UnionTechTypeTable>(
            new UnionTechTypeData { unionTechTypePB = { Type(7, 3, 8), Type(8, 2), Type(9, 1, 8), Type(7, 3, 9) } }
        );
        TableRig.Add<UnionTechLevelTable>(
            new UnionTechLevelData
            {
                unionTechLevelPB =
                {
                    Level(701, 100, "FoodSpeedup", 300),
                    Level(702, 200, "FoodSpeedup", 600),
                    Level(801, 50, "BuildSpeedup", 100),
                    Level(802, 70, "BuildSpeedup", 200),
                },
            }
        );
        // Init reads the registered tables, so it has to come after both of them.
        research.Init();
    }

    /// <summary>
    /// The key is the id followed by the level, padded to at least two digits. It is not id * 100 +
    /// level: for 101 and level 100 that would give 10200, while the key is 101100.
    /// </summary>
    [Theory]
    [InlineData(7, 3, 703)]
    [InlineData(101, 5, 10105)]
    [InlineData(101, 12, 10112)]
    [InlineData(101, 100, 101100)]
    public void A_levels_row_is_keyed_by_the_id_and_the_level_in_two_digits(int techId, int level, int key) =>
        Assert.Equal(key, UnionTech.LevelKey(techId, level));

    [Fact]
    public void A_technology_reads_the_row_of_the_level_it_works_toward_and_at_the_top_the_last_one()
    {
        var tech = research.GetTech(8)!;
        // At level 0 the cost comes from row 801, the level worked toward, while the bonus in
        // force is still 0.
        Assert.Equal((50, "BuildSpeedup", 0), (tech.FullExp, tech.Attr.Name, tech.Attr.Value));

        research.UpdateOneTechData(Info(8, 1, UnionTechState.Normal));
        // Cost and bonus now come from different rows: 70 from row 802, the next level, and 100
        // from row 801, the level reached.
        Assert.Equal((70, 100), (tech.FullExp, tech.Attr.Value));
        Assert.Equal(802, tech.GetNextLvCfgData()!.ID);

        // At the top there is no next row, so the cost stays that of row 802 and the bonus is 200
        // from the same row.
        research.UpdateOneTechData(Info(8, 2, UnionTechState.FullLevel));
        Assert.Null(tech.GetNextLvCfgData());
        Assert.Equal((70, 200), (tech.FullExp, tech.Attr.Value));
    }

    [Fact]
    public void The_first_row_of_an_id_builds_it_and_both_rows_lead_to_their_children()
    {
        // Four type rows make three technologies, because the second row of 7 adds nothing but its
        // link to 9.
        Assert.Equal(3, research.GetTechesByTree(1).Count);
        Assert.Equal([7, 9], research.GetTechDependency(8));
        Assert.Equal([7], research.GetTechDependency(9));
        Assert.Null(research.GetTechDependency(7));
    }

    [Fact]
    public void A_locked_technology_names_its_first_unfinished_parent_and_nothing_once_all_are_full()
    {
        // The parents of 8 are looked through in the order 7, 9, and the first one that is not
        // full gives its NameKey.
        Assert.Equal("T7", research.GetLockedDependency(8));
        research.UpdateOneTechData(Info(7, 3, UnionTechState.FullLevel));
        Assert.Equal("T9", research.GetLockedDependency(8));
        research.UpdateOneTechData(Info(9, 1, UnionTechState.FullLevel));
        Assert.Equal("", research.GetLockedDependency(8));
        // 7 has no parents at all, which also reads as an empty name and not as null.
        Assert.Equal("", research.GetLockedDependency(7));
    }

    [Fact]
    public void A_list_stops_at_an_id_that_the_tables_lack_and_keeps_what_came_before()
    {
        // Id 5 is missing from the type table. 7 and 9 come before it and are applied, while 8
        // comes after it and stays at level 0.
        research.UpdateAllTechData([
            Info(7, 1, UnionTechState.Normal),
            Info(9, 1, UnionTechState.FullLevel),
            Info(5, 1, UnionTechState.Normal),
            Info(8, 1, UnionTechState.Normal),
        ]);

        Assert.Equal(
            (1, 1, 0),
            (research.GetTech(7)!.CurLevel, research.GetTech(9)!.CurLevel, research.GetTech(8)!.CurLevel)
        );
        Assert.Contains("tech id not fit!!!", Log);
    }

    /// <summary>
    /// The end of the cool-down must lie strictly in the past: an end equal to the present keeps
    /// donating closed, unless the server's flag opens it.
    /// </summary>
    [Theory]
    [InlineData(-1, false, true)]
    [InlineData(0, false, false)]
    [InlineData(0, true, true)]
    [InlineData(60, false, false)]
    public void Donating_is_open_once_the_cool_down_has_passed_or_while_the_server_allows_it(
        int endAfterNow,
        bool serverAllows,
        bool open
    )
    {
        var now = TimeDataMgr.Instance.ServerTime;
        research.UpdateDonateTime(now - 600, now + endAfterNow, serverAllows);
        Assert.Equal(open, research.CanDonate);

        // Clear removes the cool-down together with the technologies, so donating is open again
        // even in the case where it was closed before.
        research.Clear();
        Assert.True(research.CanDonate);
        Assert.Null(research.GetTech(7));
    }

    [Fact]
    public void Only_one_upgrading_technology_is_named_and_none_after_it_finishes()
    {
        // 0 stands for no technology under upgrade, both before the first update and after the
        // last one finishes.
        Assert.Equal(0, research.UpgradingTechId);
        research.UpdateOneTechData(Info(9, 0, UnionTechState.InUpgrade));
        Assert.Equal(9, research.UpgradingTechId);
        research.UpdateOneTechData(Info(9, 1, UnionTechState.FullLevel));
        Assert.Equal(0, research.UpgradingTechId);
    }

    static UnionTechTypePB Type(int id, int maxLv, params int[] children)
    {
        var row = new UnionTechTypePB
        {
            TechID = id,
            Tree = 1,
            MaxLv = maxLv,
            NameKey = "T" + id.ToString(System.Globalization.CultureInfo.InvariantCulture),
            DescKey = "",
            Icon = "",
            Pos = new PosField(),
        };
        row.ChildNode.AddRange(children);
        return row;
    }

    /// <summary>
    /// The id has to be in the form LevelKey makes, such as 802 for level 2 of technology 8, or the
    /// row is not found.
    /// </summary>
    static UnionTechLevelPB Level(int id, int needExp, string attr, int value) =>
        new()
        {
            ID = id,
            NeedExp = needExp,
            OpenDesc = "",
            Attr = new AddAttributeField { Name = attr, Value = value },
        };

    static UnionTechInfo Info(int id, int level, UnionTechState state) =>
        new()
        {
            tech_id = id,
            cur_level = level,
            cur_state = (int)state,
        };
}
