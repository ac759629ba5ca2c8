using System.ComponentModel;
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The choice of troops behind every window that sends a march.</summary>
public partial class MapMarchDataCenter : Singleton<MapMarchDataCenter>, INotifyPropertyChanged
{
    OrderedDictionary<int, MarchSoliderInfoVO>? m_FlagSoldiersDic;

    public event PropertyChangedEventHandler? PropertyChanged;

    /// <summary>The soldiers who can march, in troop order. Built with all of them chosen, and kept until <see cref="Clear"/>.</summary>
    public OrderedDictionary<int, MarchSoliderInfoVO> FlagSoldiersDic => m_FlagSoldiersDic ??= BuildSelection();

    /// <summary>The ready soldiers as they were when first asked for.</summary>
    public List<SoldierInfo> FlagSoldiers => field ??= [.. ReadyRecords];

    /// <summary>The choice as requests carry it.</summary>
    public IEnumerable<SoldierInfo> SelectedSoldiers =>
        from row in Rows
        where row.SelectNum > 0
        select new SoldierInfo
        {
            id = row.ServerID,
            cfg_id = row.ConfigID,
            num = row.SelectNum,
            soldier_state = SoldierInfo.Soldier_State.FLAG,
        };

    /// <summary>The rally that the player is joining.</summary>
    public JoinMassVO? JoinMassVo { get; set; }

    /// <summary>The soldiers that may still be sent as aid.</summary>
    public int SoldierAidLimit { get; set; }

    /// <summary>The seconds for which the rally being launched gathers.</summary>
    public int MassingAttackConveneTime { get; set; }

    /// <summary>Setting it raises <see cref="PropertyChanged"/>, also when nothing changes.</summary>
    public bool IsSelectLion
    {
        get;
        set
        {
            field = value;
            PropertyChanged?.Invoke(this, new PropertyChangedEventArgs(nameof(IsSelectLion)));
        }
    }

    /// <summary>0 when the lion stays at home.</summary>
    public int CurrentLionId => IsSelectLion ? LionDataCenter.Instance.GetCurLion()?.lionId ?? 0 : 0;

    public int AllMarchSoliderNum => Rows.Sum(row => row.TotolNum);
    public int AllSelectedSoliderNum => Rows.Sum(row => row.SelectNum);
    public int AllSelectedFightingCapcity => Rows.Sum(row => row.FightingCapcity * row.SelectNum);
    public int AllSelectedBearLoad =>
        (int)MathF.Ceiling(Rows.Aggregate(0f, (sum, row) => sum + LoadOf(row) * row.SelectNum));

    /// <summary>The lion's bonus comes on top, so this can be more than there are.</summary>
    public int MaxMarchSoldierNum
    {
        get
        {
            var isLimited = ServerDataMgr.Instance.GetHeroAttrByID((int)AttrID.ExpedQueueLimit, out var limit);
            var most = isLimited ? Math.Min(limit, AllMarchSoliderNum) : AllMarchSoliderNum;
            return IsSelectLion ? most + LionMarchSoliderNumBouns : most;
        }
    }

    public int LionMarchSoliderNumBouns => OfLion(MapArgConst.ExpedQueueLimit);
    public int TroopMarchSpeedup => OfLord(AttrID.TroopMarchSpeedup);

    /// <summary>The lion's.</summary>
    public int AtkMonsterMarchSpeedup => OfLion(MapArgConst.AtkMonsterMarchSpeedup);

    /// <summary>The lord's.</summary>
    public int AtkMonsterMarchSpeedup2 => OfLord(AttrID.AtkMonsterMarchSpeedup);
    public int WeightUp => OfLord(AttrID.WeightUp);

    static IEnumerable<SoldierInfo> ReadyRecords =>
        ServerDataMgr
            .Instance.GetSoldierInfoLst()
            .Where(record => record.soldier_state == SoldierInfo.Soldier_State.FLAG);

    IEnumerable<MarchSoliderInfoVO> Rows => FlagSoldiersDic.Values;

    /// <summary>Forgets the choice: the next use starts from the soldiers that the player has then.</summary>
    public void Clear()
    {
        m_FlagSoldiersDic?.Clear();
        m_FlagSoldiersDic = null;
    }

    public void ClearSelectedSoliders()
    {
        foreach (var row in Rows)
            row.SelectNum = 0;
    }

    /// <summary>Fills the rows in order. Those after the one that reaches the maximum keep their choice.</summary>
    /// <param name="maximum">0 stands for <see cref="MaxMarchSoldierNum"/>.</param>
    public void InitSelectedSoldiersWithMaxMarhcingNum(int maximum = 0)
    {
        var room = maximum == 0 ? MaxMarchSoldierNum : maximum;
        foreach (var row in Rows)
        {
            row.SelectNum = Math.Min(row.TotolNum, room);
            room -= row.SelectNum;
            if (room <= 0)
                return;
        }
    }

    /// <summary>Chooses just enough to carry what the tapped field holds; false when that is not known.</summary>
    public bool FastSelectSolidersWhenCollectingResField() =>
        SelectEnoughFor(CalcTargetResourceBearLoad(), row => (int)MathF.Ceiling(LoadOf(row)));

    /// <summary>Chooses just the power recommended against the tapped monster; false when none is tapped.</summary>
    public bool FastSelectSolidersWhenAttackingMonster() =>
        SelectEnoughFor(CalcTargetMonsterFightCapcity(), row => row.FightingCapcity);

    /// <summary>What the tapped field holds; -1 when that is not known.</summary>
    public int CalcTargetResourceBearLoad() =>
        TileGridDataMgr.Instance.CurrentClickTileData is { Type: (int)MapEntityType.ResourceField } tile
        && MapEntityMgr.Instance.GetMapBuildingEntity(tile.ServerID)?.EntityVO.GatherInfo is { } reading
            ? reading.ProductionInfo.ResProduction
            : -1;

    /// <summary>The power recommended against the tapped monster; -1 when none is tapped.</summary>
    public int CalcTargetMonsterFightCapcity() =>
        TileGridDataMgr.Instance.CurrentClickTileData is { Type: (int)MapEntityType.Monster } tile
            ? MapEntityMgr.Instance.GetMapMonsterEntity(tile.ServerID)?.EntityVO.MonsterType?.RecommendPower ?? -1
            : -1;

    static int OfLord(AttrID id) => UserDataMgr.Instance.GetHeroAttr((int)id);

    static int OfLion(string name) => LionDataCenter.Instance.GetCurLion()?.TotalAttr.GetValueOrDefault(name) ?? 0;

    static OrderedDictionary<int, MarchSoliderInfoVO> BuildSelection()
    {
        var selection = new OrderedDictionary<int, MarchSoliderInfoVO>();
        foreach (var (row, _) in MarchSoliderInfoVO.RowsOf(ReadyRecords))
        {
            row.SelectNum = row.TotolNum;
            selection[row.ConfigID] = row;
        }
        return selection;
    }

    float LoadOf(MarchSoliderInfoVO row) => row.BearLoad * (WeightUp / 10000f + 1);

    bool SelectEnoughFor(int wanted, Func<MarchSoliderInfoVO, int> worthOfOne)
    {
        if (wanted < 0)
            return false;
        var room = MaxMarchSoldierNum;
        foreach (var row in Rows)
        {
            var worth = worthOfOne(row);
            var needed = worth > 0 ? (int)MathF.Ceiling(wanted / (float)worth) : 0;
            row.SelectNum = Math.Min(Math.Min(needed, row.TotolNum), room);
            room -= row.SelectNum;
            wanted -= row.SelectNum * worth;
            if (room <= 0 || wanted <= 0)
                break;
        }
        return true;
    }
}
