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
    /// <remarks>A march's troops are read anew with every report of its line, so this is a loop and not a query.</remarks>
    public static List<(MarchSoliderInfoVO Row, SoldierPB Kind)> RowsOf(IEnumerable<SoldierInfo> records)
    {
        var rows = new List<(MarchSoliderInfoVO Row, SoldierPB Kind)>();
        foreach (var record in records)
        {
            if (record.num <= 0)
                continue;
            if (IndexOf(rows, record.cfg_id) is var at and >= 0)
                rows[at].Row.TotolNum += record.num;
            else if (
                TableDataMgr.GetTable<SoldierTable>().GetData(record.cfg_id) is { } kind
                && kind.Type != (int)SoldierType.Trap
            )
                rows.Insert(PlaceOf(rows, kind), (Of(kind, record.id, record.num), kind));
        }
        return rows;
    }

    static int IndexOf(List<(MarchSoliderInfoVO Row, SoldierPB Kind)> rows, int kindId)
    {
        for (var i = 0; i < rows.Count; i++)
        {
            if (rows[i].Kind.ID == kindId)
                return i;
        }
        return -1;
    }

    /// <summary>After every row that comes before the kind or ties with it.</summary>
    static int PlaceOf(List<(MarchSoliderInfoVO Row, SoldierPB Kind)> rows, SoldierPB kind)
    {
        var at = rows.Count;
        while (at > 0 && (rows[at - 1].Kind.SortType, -rows[at - 1].Kind.Lv).CompareTo((kind.SortType, -kind.Lv)) > 0)
            at--;
        return at;
    }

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
