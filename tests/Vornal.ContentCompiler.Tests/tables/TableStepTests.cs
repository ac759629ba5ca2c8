/*
 * Compiles sheets of texts and tables from a temporary folder and checks the decoded data or the
 * errors. Tests write CSV files with Write, run both steps through Compile and decode the
 * resulting .data files with Read. Formulas and the colon rule for captions are also tested
 * directly, without a build. Sheets of one name in different feature folders form one table, so
 * tests use folders a and b to bring rows together or make them clash.
 */
using System.Globalization;
using Vornal.PB;
using Vornal.PB.Table;

namespace Vornal.ContentCompiler.Tests;

public sealed class TableStepTests : IDisposable
{
    const string Texts = "Key,English,SimplifiedChinese,TraditionalChinese,Turkish\n";

    readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("vornal-sheets");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void The_features_rows_are_merged_with_their_lists_and_structures()
    {
        Write("tables/b/BuildPB.csv", "ID,Name\nFarm,\"a, b\"");
        // The comment, with its lone quote, and the blank line must both be skipped. Names stand
        // for numbers: Food is read as 1100001 here, and Farm as 19 in the other sheet.
        Write(
            "tables/a/BuildPB.csv",
            "# comment, with a \" quote\nID,FreeButton,HUD,UnlockItems\n\n1,3|-4,0.5:2,Food:5|7:8"
        );

        Assert.Empty(Compile());

        var rows = Read<BuildData>("BuildPB").buildPB;
        Assert.Equal([(1, ""), (19, "a, b")], rows.Select(row => (row.ID, row.Name)));
        Assert.Equal([3, -4], rows[0].FreeButton);
        Assert.Equal((0.5f, 2f), (rows[0].HUD.X, rows[0].HUD.Y));
        Assert.Equal([(1100001, 5), (7, 8)], rows[0].UnlockItems!.Items.Select(item => (item.ItemID, item.Count)));
        // Cells left out differ by kind: a name is empty, HUD is still present, and the list of
        // items is null.
        Assert.NotNull(rows[1].HUD);
        Assert.Null(rows[1].UnlockItems);
        // A table without any sheet is still written, with no rows.
        Assert.Empty(Read<WorldAllianceFuncData>("WorldAllianceFuncData").worldAllianceFuncPB);
    }

    [Fact]
    public void A_run_repeats_its_row_over_the_defaults()
    {
        // The run 4..5 GoldMine makes three rows, with i as the item and n counting from 1, so
        // $base+n gives 101 to 103. The first has no ID-1, since n is not above 1, and the empty
        // entry drops out, leaving 9. An absent cell takes the default, while "-" empties it, so
        // Farm's model ends without the x.
        Write(
            "tables/a/BuildLvPB.csv",
            """
            for,$base,BuildIcon,ID,NeedBuild,BuildModel
            defaults,,x,{$base+n},{if(n>1;ID-1)}|9,{kebab(i)}{BuildIcon}
            4..5 GoldMine,100
            Farm,200,-
            """
        );

        Assert.Empty(Compile());

        Assert.Equal(
            ["101 9 4x", "102 101,9 5x", "103 102,9 gold-minex", "201 9 farm"],
            Read<BuildLvData>("BuildLvPB")
                .buildLvPB.Select(row => $"{row.ID} {string.Join(',', row.NeedBuild)} {row.BuildModel}")
        );
    }

    /// <summary>
    /// Tables compile alike whatever the device's culture: a Persian or Arabic one reads no "-1", and a Swedish one
    /// writes minus two "−2".
    /// </summary>
    [Theory]
    [MemberData(nameof(DeviceCulture.Names), MemberType = typeof(DeviceCulture))]
    public void Tables_compile_alike_in_every_culture_of_the_device(string device)
    {
        Write(
            "tables/a/BuildLvPB.csv",
            """
            for,ID,NeedBuild,BuildModel
            -1..1,{i+10},{i}|{i*2},m{i}
            """
        );
        // The culture holds for the build only. The comparison below formats in the invariant
        // culture, so a difference can only come from the compiled data.
        using (new DeviceCulture(device))
            Assert.Empty(Compile());

        Assert.Equal(
            ["9 -1,-2 m-1", "10 0,0 m0", "11 1,2 m1"],
            Read<BuildLvData>("BuildLvPB")
                .buildLvPB.Select(row =>
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"{row.ID} {string.Join(',', row.NeedBuild.Select(need => need.ToString(CultureInfo.InvariantCulture)))} {row.BuildModel}"
                    )
                )
        );
    }

    /// <summary>
    /// Powers bind before the sign and group from the right: -4 + 2^9 is 508. Comparisons count as
    /// 1 or 0. The curve grows by equal factors, so halfway from 10 to 1000 is 100. Pick counts
    /// from 1, giving 6, and the if adds 10.
    /// </summary>
    [Theory]
    [InlineData("2+3*4-10/5", 12)]
    [InlineData("10-3-2", 5)]
    [InlineData("-2^2 + 2^3^2", 508)]
    [InlineData("(7%4>=3)+(2<1)+(1=1)", 2)]
    [InlineData("nice(12650)+nice(7.5)+nice(0)", 13008)]
    [InlineData("curve(2;1;3;10;1000)", 100)]
    [InlineData("pick(2;5;max(6;1);7)+if(0;1;10)", 16)]
    public void Formulas_follow_arithmetic(string formula, double expected) =>
        Assert.Equal(expected, Formula.Evaluate(formula, NamedNumbers.Parse), precision: 6);

    [Fact]
    public void Texts_keep_their_placeholders_and_languages_apart()
    {
        // The last cell runs the row for 1 and 2, so index 1 is Lv2. Only {i} is filled in; {0}
        // and {1:N0} stay, and the written \n becomes a line break.
        Write("text/a.csv", Texts.TrimEnd() + ",for\nLv{i},{0} en{i}\\n{1:N0},{1}{0}sc,{0}{1}tc,{0}{1}tr,1 2");

        Assert.Empty(Compile());

        var text = Read<LanguageData>("LanguagePB").languagePB[1];
        Assert.Equal(
            ["Lv2", "{0} en2\n{1:N0}", "{1}{0}sc", "{0}{1}tc", "{0}{1}tr"],
            [text.Key, text.English, text.SimplifiedChinese, text.TraditionalChinese, text.Turkish]
        );
    }

    [Fact]
    public void A_turkish_question_particle_is_bound_to_the_word_that_it_asks_about()
    {
        // Only whole words are bound, so Misafir and miktarı keep their plain blanks although they
        // begin with mi. The English text holds the same particles and must stay unchanged.
        Write(
            "text/a.csv",
            Texts + "Ask,Ask {0} mi? mu,问{0}吗？,問{0}嗎？,Verilsin mi? Hazır mısın? {0} mu? Misafir miktarı mü"
        );

        Assert.Empty(Compile());

        var text = Read<LanguageData>("LanguagePB").languagePB[0];
        Assert.Equal(
            ("Ask {0} mi? mu", "Verilsin\u00A0mi? Hazır\u00A0mısın? {0}\u00A0mu? Misafir miktarı\u00A0mü"),
            (text.English, text.Turkish)
        );
    }

    /// <summary>
    /// Clock times, web addresses, levels such as Lv:4 and places such as X:2 need no blank after
    /// the colon, but Slv:4 does, as Lv must be a whole word. Chinese captions take a full-width
    /// colon, while levels and places keep the half-width one.
    /// </summary>
    [Theory]
    [InlineData("Owned: 0", false, null)]
    [InlineData("Next level:", false, null)]
    [InlineData("Built: ", false, null)]
    [InlineData("Ready:\n{0}", false, null)]
    [InlineData("[b]Owned:[-] {0}", false, null)]
    [InlineData("K:1 X:2 Y:3, at 02:30, see https://vornal", false, null)]
    [InlineData("Lv:4, LV:3 and Helm (Lv:12)", false, null)]
    [InlineData("拥有：0", true, null)]
    [InlineData("王国：1 X:2 Y:3", true, null)]
    [InlineData("头盔（Lv:12）", true, null)]
    [InlineData("Time left :", false, "a blank before a colon")]
    [InlineData("Owned:0", false, "0 blanks after a colon")]
    [InlineData("Slv:4", false, "0 blanks after a colon")]
    [InlineData("Owned:  0", false, "2 blanks after a colon")]
    [InlineData("Owned：0", false, "colon full-width")]
    [InlineData("拥有:0", true, "colon half-width")]
    [InlineData("拥有： 0", true, "a blank beside a full-width colon")]
    [InlineData("剩余时间 ：", true, "a blank beside a full-width colon")]
    [InlineData("无法连接 {0}：status: 302", true, null)]
    [InlineData("王国：0 X：1", true, "a place's colon full-width")]
    [InlineData("Camp at X: 12", false, "a blank after a place's colon")]
    public void A_caption_and_its_value_are_written_one_way(string text, bool isChinese, string? fault)
    {
        var found = CaptionColon.Fault(text, isChinese);

        if (fault == null)
            Assert.Null(found);
        else
            Assert.Contains(fault, found);
    }

    /// <summary>
    /// Blank and comment lines count towards the line number. In the run 2..9 each row names a
    /// missing item, from 52 to 59, yet only the first is reported. {2^31} is whole but one more
    /// than an int can hold, and 'known' fails because text keys mind their case.
    /// </summary>
    [Theory]
    [InlineData(
        "text/b.csv",
        Texts + "New,Own:{0},拥有：{0},擁有：{0},Sahip: {0}",
        2,
        "English text of 'New' sets 0 blanks"
    )]
    [InlineData("tables/b/Items.csv", "ID\n1", 1, "named after the row class")]
    [InlineData("tables/b/ItemPB.csv", "# note\nID,Colour", 2, "unknown column 'Colour'")]
    [InlineData("tables/b/ItemPB.csv", "ID\n\n2,3", 3, "2 cells under 1 columns")]
    [InlineData("tables/b/ItemPB.csv", "ID\n2\n1", 3, "'1' is already used at tables/a/ItemPB.csv:2")]
    [InlineData("tables/b/ItemPB.csv", "ID\n2.5", 2, "not a whole number")]
    [InlineData("tables/b/ItemPB.csv", "ID\n{2^31}", 2, "not a whole number")]
    [InlineData("tables/b/ItemPB.csv", "ID\n{ID+1}", 2, "depends on itself")]
    [InlineData("tables/b/ItemPB.csv", "ID\n{(2+}", 2, "cannot read the formula")]
    [InlineData("tables/b/ItemPB.csv", "ID,Params\n2,1", 2, "not of the form ItemID:Count")]
    [InlineData("tables/b/ItemPB.csv", "for,ID,Params\n2..9,{i},1:1|{i+50}:1", 2, "there is no ItemPB.ID '52'")]
    [InlineData("tables/b/ItemPB.csv", "ID,Name\n2,known", 2, "there is no text key 'known'")]
    [InlineData("tables/b/ItemPB.csv", "ID,Icon\n2,pear", 2, "there is no sprite 'pear'")]
    [InlineData("tables/b/rules.csv", "Rule,Columns\ntext,ItemPB.Title", 2, "there is no column ItemPB.Title")]
    [InlineData("text/b.csv", Texts + "Known,a,b,c,d", 2, "already used at text/a.csv:2")]
    [InlineData("text/b.csv", Texts + "New,a,b,c", 2, "no Turkish text")]
    [InlineData(
        "text/b.csv",
        Texts + "New,{0},{0},{1},{0}",
        2,
        "TraditionalChinese text of 'New' has other placeholders"
    )]
    public void A_mistake_is_reported_once_with_its_file_and_line(string file, string text, int line, string message)
    {
        // These three files are correct by themselves, so the single error must come from the file
        // written after them. They supply the ID, text key and rules that the rows clash with.
        Write("text/a.csv", Texts + "Known,a,b,c,d");
        Write("tables/a/ItemPB.csv", "ID,Name\n1,Known");
        Write("tables/rules.csv", "Rule,Columns\ntext,ItemPB.Name\nsprite,ItemPB.Icon\nItemPB.ID,ItemField.ItemID");
        Write(file, text);

        var error = Assert.Single(Compile());

        Assert.Equal((PathOf(file), line), (error.File, error.Line));
        Assert.Contains(message, error.Message);
    }

    /// <summary>
    /// Sources are read from the temporary folder itself, with out and cache inside it. Texts go
    /// before the tables, whose rules may refer to text keys.
    /// </summary>
    IReadOnlyList<ContentError> Compile() =>
        new ContentCompiler(folder.FullName, PathOf("out"), new BuildCache(PathOf("cache"))).Run([
            new TextStep(),
            new TableStep(),
        ]);

    void Write(string file, string text)
    {
        // Writing a file does not create its folders, so they are made first; one that exists is
        // left alone.
        Directory.CreateDirectory(Path.GetDirectoryName(PathOf(file))!);
        File.WriteAllText(PathOf(file), text);
    }

    /// <summary>
    /// The file is named after the table, such as BuildPB, while T is the message that holds its
    /// rows, such as BuildData.
    /// </summary>
    T Read<T>(string name)
        where T : IProtoMessage, new() =>
        Codec.Decode<T>(File.ReadAllBytes(PathOf($"out/StreamingAssets/Data/{name}.data")));

    /// <summary>
    /// Gives a full path with the platform's separators, so that it can be compared directly with
    /// the file in an error.
    /// </summary>
    string PathOf(string file) => Path.GetFullPath(file, folder.FullName);
}
