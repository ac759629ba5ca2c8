using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The troops of one march or garrison. A copy shares its rows with the original.</summary>
public class TroopsInfo : IDisposable
{
    public TroopsInfo() { }

    public TroopsInfo(List<SoldierInfo>? soldiers) => GenerateMarchSoliders(soldiers);

    public TroopsInfo(TroopInfo troop)
        : this(troop.soldiers) => (PlayerInfo, LionPetInfo) = (troop.pinfo, troop.petinfo);

    public TroopsInfo(OrderedDictionary<int, MarchSoliderInfoVO> rows)
    {
        TroopDic = new(rows);
        TotalMarchSoldiersNum = rows.Values.Sum(row => row.TotolNum);
    }

    /// <summary>Leaves the lion behind.</summary>
    public TroopsInfo(TroopsInfo other)
        : this(other.TroopDic) =>
        (MaxSpeed, TotalMarchSoldiersNum, PlayerInfo) = (other.MaxSpeed, other.TotalMarchSoldiersNum, other.PlayerInfo);

    /// <summary>By the soldier's configuration id, in troop order.</summary>
    public OrderedDictionary<int, MarchSoliderInfoVO> TroopDic { get; private set; } = [];

    /// <summary>The seconds a tile of the slowest kind.</summary>
    public float MaxSpeed { get; private set; }
    public int TotalMarchSoldiersNum { get; private set; }
    public BitPlayer? PlayerInfo { get; }
    public PetInfo? LionPetInfo { get; }

    public static List<SoldierInfo> TroopDicToSoldierList(OrderedDictionary<int, MarchSoliderInfoVO> troopDic) =>
        [.. troopDic.Values.Select(row => new SoldierInfo { cfg_id = row.ConfigID, num = row.TotolNum })];

    /// <summary>Adds the soldiers, without traps and empty records.</summary>
    public void GenerateMarchSoliders(List<SoldierInfo>? soldiers)
    {
        // The rows come in troop order, one for each kind: only rows added to earlier ones need sorting again.
        var isAdded = TroopDic.Count > 0;
        foreach (var (row, kind) in MarchSoliderInfoVO.RowsOf(soldiers ?? []))
        {
            row.Model = kind.Model;
            MaxSpeed = Math.Max(MaxSpeed, kind.SpeedSer);
            TotalMarchSoldiersNum += row.TotolNum;
            if (!TroopDic.TryAdd(kind.ID, row))
                TroopDic[kind.ID].TotolNum += row.TotolNum;
        }
        if (isAdded)
            TroopDic = new(TroopDic.OrderBy(entry => entry.Value.SortType).ThenByDescending(entry => entry.Value.Lv));
    }

    public virtual void Dispose()
    {
        TroopDic.Clear();
        (MaxSpeed, TotalMarchSoldiersNum) = (0, 0);
    }
}
