using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>What the troop details show: the server's figures, and the soldiers that are at home.</summary>
public class TDMgr : Singleton<TDMgr>
{
    /// <summary>From the latest answer; null before the first.</summary>
    public CoreDataVO? VO { get; set; }

    public int TrapNum => GetLstBySoldierType((int)SoldierType.Trap).Sum(info => info.num);

    public SoldierPB? FindPBData(SoldierInfo info)
    {
        var row = TableDataMgr.GetTable<SoldierTable>().GetData(info.cfg_id);
        if (row == null)
            Debuger.LogError("TDMgr FindPBData() No Find Data {0}", info.cfg_id);
        return row;
    }

    /// <summary>The soldiers of a type that are at home, the highest level first.</summary>
    public List<SoldierInfo> GetLstBySoldierType(int type) =>
        [
            .. from info in ServerDataMgr.Instance.GetSoldierInfoLst()
            where info is { soldier_state: SoldierInfo.Soldier_State.FLAG, num: > 0 }
            let row = FindPBData(info)
            where row != null && row.Type == type
            orderby row.Lv descending
            select info,
        ];

    public TipVO CreateTipVO(TDTipType type) =>
        type == TDTipType.Soldier
            ? new(UIUtil.XLAT("CityTroops"), DataUtil.NumberFormat(VO?.InCitySoldierNum ?? 0))
            : new(
                UIUtil.XLAT("TrapVol"),
                $"{DataUtil.NumberFormat(TrapNum)}/{DataUtil.NumberFormat(VO?.TrapCapacityTopLimit ?? 0)}"
            );
}
