/*
 * Reads the installed data files and checks that their rows fit together, so that a change to the
 * data can't leave a player stuck. The main test plays a new city forward in rounds, adding to the
 * built and researched sets whatever CanBuild and CanResearch allow, until a round adds nothing.
 * The other tests compare tables with each other and with the enums and names used in code. Rows
 * are decoded straight from the files, without TableDataMgr, so no runtime or TableRig is needed.
 */
using System.IO;
using Vornal.PB;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

/// <summary>The shipped rows make a game that can be played to its end.</summary>
public sealed class EconomyTests
{
    readonly List<BuildPB> kinds = Read<BuildData>("BuildPB").buildPB;
    readonly List<BuildLvPB> levels = Read<BuildLvData>("BuildLvPB").buildLvPB;
    readonly List<TechTypePB> techs = Read<TechTypeData>("TechTypePB").techTypePB;
    readonly List<TechLevelPB> techLevels = Read<TechLevelData>("TechLevelPB").techLevelPB;
    readonly List<SoldierPB> soldiers = Read<SoldierData>("SoldierPB").soldierPB;
    readonly List<ItemPB> items = Read<ItemData>("ItemPB").itemPB;
    readonly List<ShopPB> offers = Read<ShopData>("ShopPB").shopPB;

    // The ids of the building and technology levels that a player has come to.
    readonly HashSet<int> built = [];
    /// <summary>
    /// Both sets start empty for each test, as xUnit makes a new instance every time, and they only
    /// grow.
    /// </summary>
    readonly HashSet<int> researched = [];

    [Fact]
    public void Every_building_and_technology_level_can_be_reached_from_a_new_city()
    {
        // The start of a new city: kinds whose IsFixed is 0 have level 0 alone, the others levels
        // 0 and 1. Level 0 has to be in the set because CanBuild asks for the level before.
        built.UnionWith(
            levels.Where(level => level.lv <= (Kind(level).IsFixed == 0 ? 0 : 1)).Select(level => level.ID)
        );

        bool advanced;
        do
        {
            // ToList settles the round before the sets grow. A lazy query would run again at the
            // count below, no longer find the levels just added, and end the loop too early. The
            // loop does end, since each further round needs at least one new id out of a finite
            // list.
            var buildings = levels.Where(level => !built.Contains(level.ID) && CanBuild(level)).ToList();
            var studies = techLevels.Where(level => !researched.Contains(level.ID) && CanResearch(level)).ToList();
            built.UnionWith(buildings.Select(level => level.ID));
            researched.UnionWith(studies.Select(level => level.ID));
            advanced = buildings.Count + studies.Count > 0;
        } while (advanced);

        Assert.Empty(levels.Select(level => level.ID).Except(built));
        // The expected ids come from the technologies and not from the level rows, so a missing
        // row fails just as an unreachable one does. TechID 12 with MaxLv 3 asks for 1201, 1202
        // and 1203.
        Assert.Equal(
            techs.SelectMany(tech => Enumerable.Range(tech.TechID * 100 + 1, tech.MaxLv)).Order(),
            researched.Order()
        );
    }

    [Fact]
    public void Every_building_has_what_its_windows_read()
    {
        var plots = Read<BuildPositionData>("BuildPositionPB").buildPositionPB;
        // Skip(1) leaves out the enum's lowest value. GetNames goes by value and the kinds by ID,
        // so a name standing at the wrong ID fails.
        Assert.Equal(Enum.GetNames<BuildType>().Skip(1), kinds.OrderBy(kind => kind.ID).Select(kind => kind.Name));

        Assert.All(
            kinds,
            kind =>
            {
                var own = levels.FindAll(level => level.BuildType == kind.ID);
                // The highest level, not the number of rows: level 0 has a row too, so a top of 30
                // means 31 rows, in ascending order.
                var top =
                    kind.IsFixed > 1 ? 1
                    : kind.ID == (int)BuildType.GoldMine ? 9
                    : 30;
                Assert.Equal(Enumerable.Range(0, top + 1), own.Select(level => level.lv));
                // The bonus names of a level are joined into one string; a single distinct string
                // means that all levels of the kind carry the same bonuses in the same order.
                Assert.Single(
                    own.Select(level => string.Join('|', Bonuses(level).Select(bonus => bonus.Name))).Distinct()
                );
                // The names that a level's two info columns list must be among its bonuses; a
                // bonus that is not listed is allowed.
                Assert.All(
                    own,
                    level => Assert.Empty(Listed(level).Except(Bonuses(level).Select(bonus => bonus.Name)))
                );
            }
        );
        // Kinds with the same About compete for the same plots. Their CanBuildNum, taken from the
        // last and so highest level, must add up to at least 1 and at most the number of those
        // plots.
        Assert.All(
            kinds.GroupBy(kind => kind.About),
            sharing =>
                Assert.InRange(
                    sharing.Sum(kind => levels.Last(level => level.BuildType == kind.ID).CanBuildNum),
                    1,
                    plots.Count(plot => plot.About == sharing.Key)
                )
        );
    }

    /// <summary>
    /// Id and name are compared as a pair, so two rows with swapped names fail, while rows that the
    /// enum doesn't know are allowed.
    /// </summary>
    [Fact]
    public void Every_attribute_that_code_names_has_a_row_of_that_id_and_name() =>
        Assert.Empty(
            Enum.GetValues<AttrID>()
                .Select(id => ((int)id, $"{id}"))
                .Except(Read<AttributeData>("AttributePB").attributePB.Select(row => (row.ID, row.Index)))
        );

    /// <summary>
    /// Both sides are compared as sequences in row order. Distinct drops the values that further
    /// levels repeat, so bonuses of 1, 1, 2 match soldiers of levels 1 and 2.
    /// </summary>
    [Theory]
    [InlineData(SoldierType.Cavalry, "UnlockCavalryLv")]
    [InlineData(SoldierType.Infantry, "UnlockInfantryLv")]
    [InlineData(SoldierType.Archer, "UnlockBowmanLv")]
    [InlineData(SoldierType.Chariot, "UnlockVehicleLv")]
    [InlineData(SoldierType.Trap, "UnlockTrapLv")]
    public void The_barracks_unlock_exactly_the_soldiers_that_exist(SoldierType type, string attribute) =>
        Assert.Equal(
            soldiers.Where(soldier => soldier.Type == (int)type).Select(soldier => soldier.Lv),
            levels.SelectMany(Bonuses).Where(bonus => bonus.Name == attribute).Select(bonus => bonus.Value).Distinct()
        );

    [Fact]
    public void Every_offer_sells_its_item_and_all_that_the_game_asks_for_has_a_price()
    {
        // The link must hold both ways: exactly one item names the offer as its ShopID, and the
        // offer's PropID names that same item.
        Assert.All(
            offers,
            offer => Assert.Equal(offer.PropID.ItemID, Assert.Single(items, item => item.ShopID == offer.ID).ID)
        );
        Assert.All(offers, offer => Assert.True(offer.NeedItem.Count > 0));

        var args = Read<ArgsData>("ArgsPB").argsPB.ToDictionary(row => row.Name, row => row.Value);
        var sold = items.FindAll(item => item.ShopID != 0);
        string[] namingItems = ["marchrecall", "recall_group_cfg_id", "talent_reset", "power_into_item_cfg_id"];
        // The item id is the first comma-separated part of the naming constants, but the second
        // part of each pair in resbuild_upspeed_items.
        var askedFor = namingItems
            .Select(name => args[name].Split(',')[0])
            .Concat(args["resbuild_upspeed_items"].Split('|').Select(pair => pair.Split(',')[1]))
            .Concat(kinds.SelectMany(kind => kind.UnlockItems?.Items ?? []).Select(item => $"{item.ItemID}"));
        Assert.Empty(askedFor.Except(sold.Select(item => $"{item.ID}")));

        // These constants name items by type and subtype, as pairs parted by '|', so they are
        // matched against "Type,Subtypes" of sold items with a positive ItemVal.
        var speedUps = args.Where(arg =>
            arg.Key.EndsWith("_item_type", StringComparison.Ordinal)
            || arg.Key.EndsWith("speedup", StringComparison.Ordinal)
            || arg.Key == "quick_produce_item"
        );
        Assert.Empty(
            speedUps
                .SelectMany(arg => arg.Value.Split('|'))
                .Except(sold.Where(item => item.ItemVal > 0).Select(item => $"{item.Type},{item.Subtypes}"))
        );
    }

    /// <summary>
    /// A level that no row names as its NextID can enter only through the starting set. Without a
    /// built castle nothing can be built, and Single throws if the castle's level lacks a
    /// PopulationLimit or has two.
    /// </summary>
    bool CanBuild(BuildLvPB level) =>
        levels.Exists(before => before.NextID == level.ID && built.Contains(before.ID))
        && level.NeedBuild.All(built.Contains)
        && Best(BuildType.Castle) is { } castle
        && castle.lv >= Kind(level).OpnLv
        && level.Workder <= Bonuses(castle).Single(bonus => bonus.Name == "PopulationLimit").Value
        && CanPay(level.ConItem);

    /// <summary>
    /// The id is TechID * 100 + level: 1203 needs 1202, while 1201 has no level before it. The
    /// technology's OpenTech applies to all its levels, not just the first.
    /// </summary>
    bool CanResearch(TechLevelPB level) =>
        (level.ID % 100 == 1 || researched.Contains(level.ID - 1))
        && techs
            .Single(tech => tech.TechID == level.ID / 100)
            .OpenTech.Concat(level.NeedTechLv)
            .All(researched.Contains)
        && built.Contains(level.NeedOtherConditions)
        && CanPay(level.NeedResources);

    // A new city has food and wood; the rest must be mined first.
    bool CanPay(ItemList? cost) =>
        (cost?.Items ?? []).All(item =>
            (ItemBaseType)item.ItemID switch
            {
                ItemBaseType.Food or ItemBaseType.Wood => true,
                ItemBaseType.Iron => Best(BuildType.IronMine)?.lv > 0,
                ItemBaseType.Silver => Best(BuildType.SilverMine)?.lv > 0,
                _ => false,
            }
        );

    /// <summary>
    /// FindLast gives the highest level only because a kind's rows ascend by level, which the test
    /// of the windows' data checks. It is null when nothing of the kind is built; a mine at level 0
    /// is found, hence the test for lv &gt; 0 in CanPay.
    /// </summary>
    BuildLvPB? Best(BuildType type) =>
        levels.FindLast(level => level.BuildType == (int)type && built.Contains(level.ID));

    BuildPB Kind(BuildLvPB level) => kinds.Single(kind => kind.ID == level.BuildType);

    static List<AddAttributeField> Bonuses(BuildLvPB level) => level.AddAttribute?.Attributes ?? [];

    static string[] Listed(BuildLvPB level) =>
        $"{level.BaseBuildInfor}|{level.MoreBuildInfor}".Split('|', StringSplitOptions.RemoveEmptyEntries);

    static T Read<T>(string rowClass)
        where T : IProtoMessage, new() =>
        Codec.Decode<T>(
            File.ReadAllBytes(
                Path.Combine(ContentPack.Installed.Folder, ContentPack.StreamingFolder, "Data", rowClass + ".data")
            )
        );
}
