/*
 * Checks the loading of the game's tables as a whole: which classes load which files, what is
 * logged, how progress is reported and how a load ends when a file is bad or empty. Each test has
 * its own TableRig, whose Load steps the runtime until the result is reported. Tests that damage a
 * file first call CopyOf, which points the run at a copy, so the shipped files stay as they are.
 */
using System.IO;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class TableLoadingTests : IDisposable
{
    readonly TableRig rig = new();

    public void Dispose() => rig.Dispose();

    /// <summary>Every table that the game loads; a new one is found here without a change to these tests.</summary>
    static List<Type> TableClasses =>
        [.. typeof(ITable).Assembly.GetTypes().Where(type => !type.IsAbstract && type.IsAssignableTo(typeof(ITable)))];

    [Fact]
    public void Every_table_class_loads_its_own_compiled_file_without_complaint()
    {
        // Before a load no instance is kept, so two requests give two tables.
        Assert.NotSame(TableDataMgr.GetTable<ItemTable>(), TableDataMgr.GetTable<ItemTable>());
        Assert.False(TableDataMgr.Instance.TableDataComplete);

        Assert.True(rig.Load());

        var classes = TableClasses;
        // The whole log is compared, so any complaint would show up as an extra line.
        Assert.Equal(
            classes.Select(type => "LoadTable->" + type.Name).Order(),
            rig.Log.Select(line => line.Message).Order()
        );
        // Files and classes must match one to one: a file that no table reads fails as well as a
        // table without a file.
        Assert.Equal(
            Directory.GetFiles(GameDefine.AssetPath.TableData, "*.data").Order(),
            classes.Select(type => ((ITable)Activator.CreateInstance(type)!).TablePath).Order()
        );
        // One report per table, each the part done so far; with 4 tables that is 0.25, 0.5, 0.75
        // and 1.
        Assert.Equal(Enumerable.Range(1, classes.Count).Select(count => count / (float)classes.Count), rig.Progress);
        Assert.Equal("Food", TableDataMgr.GetTable<ItemTable>().GetData((int)ItemBaseType.Food)?.Name);
        Assert.True(rig.Load(), "a second load counts afresh");
    }

    /// <summary>
    /// Null stands for a file that is deleted and not written again.
    /// </summary>
    [Theory]
    [InlineData(null)]
    [InlineData(new byte[] { 0x0A, 0x7F, 0x08 })]
    public void A_missing_or_undecodable_file_ends_the_load_with_false(byte[]? content)
    {
        var file = rig.CopyOf("NpcPB.data");
        File.Delete(file);
        if (content != null)
            File.WriteAllBytes(file, content);

        Assert.False(rig.Load());

        // The tables before the broken one count, and it does not.
        var begun = rig.Log.Count(line => line.Message.StartsWith("LoadTable->", StringComparison.Ordinal));
        // The broken table has logged its start too, hence the minus 1: with 5 begun, the last
        // progress is 4 parts of the whole.
        Assert.Equal((begun - 1) / (float)TableClasses.Count, rig.Progress[^1]);
        Assert.Contains($"NpcPB TableLoad Error Path= {file}", rig.Complaints);
        // The error is logged before this line of the same table, and no further table is begun
        // after it.
        Assert.Equal("LoadTable->NpcTable", rig.Log[^1].Message);
        Assert.Equal(0, TableDataMgr.GetTable<TechTypeTable>().GetCount());
    }

    [Fact]
    public void An_empty_file_is_a_table_without_rows()
    {
        File.WriteAllBytes(rig.CopyOf("ItemPB.data"), []);

        Assert.True(rig.Load());
        Assert.Empty(TableDataMgr.GetTable<ItemTable>().GetAllData());
    }

    [Fact]
    public void A_table_whose_rows_lack_its_key_column_is_not_counted()
    {
        var manager = TableDataMgr.Instance;

        var table = TableRig.Add<KeylessTable>(new TechTypeData { techTypePB = { new() { TechID = 1 } } });

        Assert.Equal(["TechTypePB Is Not Find ID Property"], rig.Complaints);
        Assert.Equal(1, table.GetCount());
        Assert.False(manager.TableDataComplete);
    }

    /// <summary>
    /// Names no key column of its own, so ID is looked for, which rows keyed by TechID don't have.
    /// The row still counts in GetCount.
    /// </summary>
    sealed class KeylessTable : TableBase<TechTypePB, TechTypeData>
    {
        public override void LoadTable(TechTypeData data) => Init(data.techTypePB);
    }
}
