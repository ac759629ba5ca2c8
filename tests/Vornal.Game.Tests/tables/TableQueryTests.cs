/*
 * Checks how single tables answer a query: by key, by name, by several columns, by pattern or at
 * random within a length. Most tests build a table from a few rows with TableRig.Add, which loads
 * and registers it, and then read the answers and the rig's Complaints. The game's own files are
 * not loaded, so each expected value follows from the rows in the test.
 */
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class TableQueryTests : IDisposable
{
    readonly TableRig rig = new();

    public void Dispose() => rig.Dispose();

    [Fact]
    public void The_first_row_keeps_a_repeated_key_or_name()
    {
        // The second row repeats the key and the third the name. Asking for "b" also gives this
        // row, since it is the one that holds b's key 5. GetCount still says 3, and only the
        // repeated key is logged, not the repeated name.
        ArgsPB first = new() { ID = 5, Name = "a" };
        var args = TableRig.Add<ArgsTable>(
            new ArgsData
            {
                argsPB =
                {
                    first,
                    new() { ID = 5, Name = "b" },
                    new() { ID = 6, Name = "a" },
                },
            }
        );

        Assert.All([args.GetData(5), args.GetDataByName("a"), args.GetDataByName("b")], row => Assert.Same(first, row));
        Assert.Equal(3, args.GetCount());
        Assert.Equal(["ArgsPB Already Exists ID = 5"], rig.Complaints);
        // A key of the wrong type, a null and a name in another case all miss quietly, without an
        // exception.
        Assert.All(
            [args.GetData("5"), args.GetData(null), args.GetDataByName("A"), args.GetDataByName(null)],
            Assert.Null
        );

        // Destroy must empty the lookup by name as well as the one by key, or old rows could still
        // be found.
        args.Destroy();
        Assert.All([args.GetData(5), args.GetDataByName("a")], Assert.Null);
    }

    /// <summary>
    /// Only a value that is a whole number throughout is read: "1,2" becomes neither 1 nor 12, and
    /// "1.5" is not cut to 1. A missing name gives 0 too, so a caller can't tell it from a real 0.
    /// </summary>
    [Fact]
    public void A_named_constant_reads_as_a_whole_number_or_as_0()
    {
        var args = TableRig.Add<ArgsTable>(
            new ArgsData
            {
                argsPB =
                {
                    new()
                    {
                        ID = 1,
                        Name = "price",
                        Value = "-250",
                    },
                    new()
                    {
                        ID = 2,
                        Name = "list",
                        Value = "1,2",
                    },
                    new()
                    {
                        ID = 3,
                        Name = "factor",
                        Value = "1.5",
                    },
                },
            }
        );

        Assert.Equal([-250, 0, 0, 0], new[] { "price", "list", "factor", "missing" }.Select(args.GetNumber));
    }

    [Fact]
    public void A_miss_warns_once_with_what_was_searched()
    {
        // The tables are made without rows, so each query must miss, giving null, an empty list or
        // 0 depending on the method.
        Assert.Null(new TechTypeTable().GetData(7));
        Assert.Null(new BuildLvTable().GetDataByTypeAndLv(19, 4));
        Assert.Null(new LionSkillLvTable().GetDataByIdAndLevel(3, 5));
        Assert.Null(new SupportSettingTable().GetDataByID(3));
        Assert.Empty(new DailyTaskRewardTable().GetDataByLevelAndPoint(2, 40));
        Assert.Equal(0, new ShopTable().GetMoneyByPropID(9));
        Assert.Null(new HelpTable().GetDataByInterfacename("Bag Panel"));

        // Seven queries but six lines: HelpTable misses without a warning. Skill 3 at level 5 is
        // searched as 3 * 100 + 5 = 305.
        Assert.Equal(
            [
                "TechTypePB TechID=7 Not Find!",
                "BuildLvPB Type=19 Lv=4 Not Find!",
                "LionSkillLvPB ID=305 Not Find!",
                "SupportSettingPB SupportSettingPB ID=3 Not Find!",
                "DailyTaskRewardPB level,point=2,40 Not Find!",
                "ShopPB PropID=9 Not Find!",
            ],
            rig.Complaints
        );
    }

    /// <summary>
    /// Row 1 belongs to scene 2 and has no second parameter; row 2 sets no scene and so fits any.
    /// Without a second parameter the first fitting row wins, which is row 2 for scene 0. With
    /// value 3 row 1 drops out and row 2 matches in scene 2; with 4 neither does.
    /// </summary>
    [Theory]
    [InlineData(2, null, 1)]
    [InlineData(0, null, 2)]
    [InlineData(2, 3, 2)]
    [InlineData(2, 4, null)]
    public void A_guide_matches_its_scene_and_second_parameter(int scene, int? level, int? expected)
    {
        var guides = TableRig.Add<NewbieGuideTable>(
            new NewbieGuideData
            {
                newbieGuidePB =
                {
                    new()
                    {
                        ID = 1,
                        Type = 7,
                        Scene = 2,
                    },
                    new()
                    {
                        ID = 2,
                        Type = 7,
                        ParametTwo = new() { Key = 1, Value = 3 },
                    },
                },
            }
        );
        var second = level == null ? null : new KvField { Key = 1, Value = level.Value };

        Assert.Equal(expected, guides.GetDataByTypeAndParamet(7, scene, 0, second)?.ID);
    }

    /// <summary>
    /// A pattern may match anywhere in the name, as "ab" does in "xaby". An empty pattern would
    /// match every name if it were joined in, so it must be left out, and a table without patterns
    /// must refuse nothing.
    /// </summary>
    [Theory]
    [InlineData("xaby", true, "ab", "c")]
    [InlineData("xy", false, "ab", "")]
    [InlineData("xy", false)]
    public void The_filter_matches_only_its_patterns(string name, bool refused, params string[] patterns)
    {
        var file = new FilterData();
        file.filterPB.AddRange(patterns.Select((pattern, id) => new FilterPB { ID = id, Filter = pattern }));

        Assert.Equal(refused, TableRig.Add<FilterTable>(file).Pattern.IsMatch(name));
    }

    [Fact]
    public void A_last_name_fits_by_its_translated_length()
    {
        // The limit is measured on the text in the chosen language, so both the language and the
        // texts have to be set up before RandLimit is called.
        LocalizationMgr.Type = LanguageType.English;
        TableRig.Add<LanguageTable>(
            new LanguageData
            {
                languagePB =
                {
                    new() { Key = "LastName_1", English = "Oak" },
                    new() { Key = "L2", English = "Winterbourne" },
                },
            }
        );
        var names = TableRig.Add<LastNameTable>(
            new LastNameData
            {
                lastNamePB =
                {
                    new() { ID = 1, Name = "LastName_1" },
                    new() { ID = 2, Name = "L2" },
                },
            }
        );

        // Oak has 3 letters and is the only name that fits, which makes the random choice certain;
        // its key, with 10, would not fit. At a limit of 2 no name fits and a fixed first-name key
        // is given instead, while a table without rows gives null.
        Assert.Equal("LastName_1", names.RandLimit(3));
        Assert.Equal("FirstName_091", names.RandLimit(2));
        Assert.Null(new LastNameTable().RandLimit(3));
    }
}
