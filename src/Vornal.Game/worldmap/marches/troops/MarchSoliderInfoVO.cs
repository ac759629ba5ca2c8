using Vornal.Entity;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>One kind of soldier in a troop. Rows of the same kind are equal.</summary>
public class MarchSoliderInfoVO : IEntityVO
{
    public int ConfigID { get; set; }
    public int ServerID { get; set; }

    /// <summary>A <see cref="SoldierType"/>.</summary>
    public int Type { get; set; }
    public int Lv { get; set; }

    /// <summary>Of one soldier.</summary>
    public int FightingCapcity { get; set; }

    /// <summary>Of one soldier.</summary>
    public int BearLoad { get; set; }
    public int TotolNum { get; set; }
    public int SelectNum { get; set; }
    public string Name { get; set; } = "";
    public string IconName { get; set; } = "";
    public string Model { get; set; } = "";
    public int SortType { get; set; }

    /// <summary>The rows of the records that can march, in troop order: by arm, the highest tier first.</summary>
    public static IEnumerable<(MarchSoliderInfoVO Row, SoldierPB Kind)> RowsOf(IEnumerable<SoldierInfo> records) =>
        from record in records
        where record.num > 0
        group record by record.cfg_id into same
        let kind = TableDataMgr.GetTable<SoldierTable>().GetData(same.Key)
        where kind != null && kind.Type != (int)SoldierType.Trap
        orderby kind.SortType, kind.Lv descending
        select (Of(kind, same.First().id, same.Sum(record => record.num)), kind);

    public override bool Equals(object? other) => other is MarchSoliderInfoVO row && row.ConfigID == ConfigID;

    public override int GetHashCode() => ConfigID;

    static MarchSoliderInfoVO Of(SoldierPB kind, int serverId, int count) =>
        new()
        {
            ConfigID = kind.ID,
            ServerID = serverId,
            Type = kind.Type,
            Lv = kind.Lv,
            FightingCapcity = (int)kind.Fight,
            BearLoad = kind.Load,
            TotolNum = count,
            Name = UIUtil.XLAT(kind.Name),
            IconName = kind.Icon,
            SortType = kind.SortType,
        };
}
