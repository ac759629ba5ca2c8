using Vornal.PB.Table;

/// <summary>One way of earning points in this run, with what it takes and what it earns.</summary>
public class MyIntegralItem : LoopItem
{
    public override void InitView(int index)
    {
        var rows = TableDataMgr
            .GetTable<GoldActivityTable>()
            .GetDataByState(ActivityDataMgr.Instance.MyGoldActivityInfo.subactivity);
        if (index - 1 >= rows.Count || index < 1)
            return;
        var row = rows[index - 1];
        Trans["describeLbl"].text = UIUtil.Format(UIUtil.XLAT(row.Desc), row.TargetNumber, row.TargetPoint);
    }
}
