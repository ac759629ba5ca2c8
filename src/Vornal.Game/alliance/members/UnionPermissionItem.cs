/*
 * Draws one row of the permission table and records the ticks that the player changes. InitView
 * picks the permission by row index and reads each tick from UnionPermisssionDataCenter. A tap
 * runs through Toggle to AddOrRemove, which changes only that working copy; sending it is left to
 * UnionPermisssionMeditor. The rows share itemConstant, so UnionPermissionWindow sets it before it
 * initialises the list again, and both the reading and the writing of ticks follow it.
 */
using Vornal.PB.Table;

/// <summary>One permission, with a tick for each rank or office of the shown tab that holds it.</summary>
public class UnionPermissionItem : LoopItem
{
    /// <summary>The tab that the rows show: 0 the ranks, 1 the offices.</summary>
    public static int itemConstant
    {
        get => tab.Value;
        set => tab.Value = value;
    }

    static readonly PerRun<int> tab = new();

    /// <summary>The cells from R4 down, with the rank and the office of each column.</summary>
    static readonly (string Cell, string Tick, int Grade, int Office)[] Cells =
    [
        ("r4Btn", "r4Btn/signR4Spr", 104, 201),
        ("r3Btn", "r3Btn/signR3Spr", 103, 202),
        ("r2Btn", "r2Btn/signR2Spr", 102, 203),
        ("r1Btn", "r1Btn/signR1Spr", 101, 204),
    ];

    List<UnionPermissionPB> PermissionLst { get; } = [];

    public int itemNum { get; private set; }

    public override void InitView(int index)
    {
        // Rows count from 1, so index 1 shows the first permission. An index outside the list,
        // such as 0, returns early and leaves the row's earlier content and itemNum in place.
        if (PermissionLst.ElementAtOrDefault(index - 1) is not { } permission)
            return;
        itemNum = permission.ID;
        Trans["titlesNameLbl"].text = UIUtil.XLAT(permission.Desc);
        // Set both ways, so a row reused for another index does not keep the line.
        Trans["casingLineSpr7"].activeSelf = index == 1;
        foreach (var cell in Cells)
            Trans[cell.Tick].activeSelf = UnionPermisssionDataCenter.Instance.GetMemberData(
                itemConstant,
                IdOf(cell),
                itemNum
            );
    }

    public void OnR4Btn() => Toggle(Cells[0]);

    public void OnR3Btn() => Toggle(Cells[1]);

    public void OnR2Btn() => Toggle(Cells[2]);

    public void OnR1Btn() => Toggle(Cells[3]);

    public void AddOrRemove(bool visible, int id)
    {
        if (visible)
            UnionPermisssionDataCenter.Instance.AddDictionary(itemConstant, id, itemNum);
        else
            UnionPermisssionDataCenter.Instance.RemoveDic(itemConstant, id, itemNum);
    }

    protected override void OnInit()
    {
        // The same query gives UnionPermissionWindow its row count, so change both together or the
        // rows and the list will disagree.
        PermissionLst.AddRange(TableDataMgr.GetTable<PermissionTable>().GetDataByState(1));
        Trans["r4Btn"].onClick = OnR4Btn;
        Trans["r3Btn"].onClick = OnR3Btn;
        Trans["r2Btn"].onClick = OnR2Btn;
        Trans["r1Btn"].onClick = OnR1Btn;
    }

    /// <summary>
    /// The third column gives 102 on tab 0 and 203 on tab 1. Any value but 0 means offices, the
    /// same rule as the data centre's DIC.
    /// </summary>
    static int IdOf((string Cell, string Tick, int Grade, int Office) cell) =>
        itemConstant == 0 ? cell.Grade : cell.Office;

    void Toggle((string Cell, string Tick, int Grade, int Office) cell)
    {
        // Outside edit mode a tap changes neither the tick nor the working copy.
        if (!UnionPermisssionMeditor.Instance.modificationOrAffirm)
            return;
        var tick = Trans[cell.Tick];
        // The tick flips first and its new state is what gets stored: a tick just turned on adds
        // the permission, one turned off removes it.
        tick.activeSelf = !tick.activeSelf;
        AddOrRemove(tick.activeSelf, IdOf(cell));
    }
}
