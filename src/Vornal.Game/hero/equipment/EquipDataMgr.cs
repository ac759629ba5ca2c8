using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// The lord's equipment: the pieces owned and worn, another lord's worn pieces, the six slots and their part types,
/// the marks of newly forged pieces and the forge's last state. Only <see cref="EquipProxy"/> and the item pushes
/// change it.
/// </summary>
public partial class EquipDataMgr : Singleton<EquipDataMgr>
{
    /// <summary>Read when the slots are first asked for, which is after the tables have loaded.</summary>
    Dictionary<EquipPartID, int>? partTypes;
    EquipPartID[]? slots;

    MakeEquipChangePush? svrPushEquipInfo;
    List<EquipVO>? SortedAllEquipsBag;

    readonly Comparison<EquipVO> preSortFun = (a, b) => a.ser_id.CompareTo(b.ser_id);
    readonly Comparison<EquipVO> sortFun;

    public EquipDataMgr() => sortFun = CompareForDisplay;

    /// <summary>The worn pieces by server id, at most one of each part type.</summary>
    public Dictionary<int, EquipVO> ActiveEquips { get; private set; } = [];

    /// <summary>The pieces owned and not worn, by server id.</summary>
    public Dictionary<int, EquipVO> EquipsBag { get; } = [];

    /// <summary>The pieces just forged, which sort first until a list shows them.</summary>
    public List<int> NewArrivals { get; } = [];

    /// <summary>The finished piece that the forge's collect button sends back.</summary>
    public EquipInfo? collectableEquip { get; set; }

    public Dictionary<EquipPartID, int> equipIdType
    {
        get
        {
            if (partTypes == null)
                ReadEquipIdType();
            return partTypes!;
        }
        set => partTypes = value;
    }

    /// <summary>The slots in the order of the forge's tabs; empty while the part table is.</summary>
    public EquipPartID[] all_id
    {
        get
        {
            if (partTypes == null)
                ReadEquipIdType();
            return slots ?? [];
        }
        set => slots = value;
    }

    static EquipLvTable Levels => TableDataMgr.GetTable<EquipLvTable>();

    /// <summary>
    /// Forgets all that the server said, as a new connection to the game server begins: the next lists may be of
    /// another account, and the pushes of the time between were lost.
    /// </summary>
    public void Clear()
    {
        ActiveEquips = [];
        OthersActiveEquips.Clear();
        EquipsBag.Clear();
        NewArrivals.Clear();
        _forgeDependency.Clear();
        svrPushEquipInfo = null;
        collectableEquip = null;
        SortedAllEquipsBag = null;
    }

    public void ReadEquipIdType()
    {
        partTypes = [];
        var rows = TableDataMgr.GetTable<EquipPartTable>().GetAllData();
        if (rows.Count == 0)
        {
            Debuger.LogError("ReadEquipIdType - Could not get table: EquipPartTable. Or record is null.");
            return;
        }
        slots =
        [
            EquipPartID.TouKui,
            EquipPartID.KaiJia,
            EquipPartID.XieZi,
            EquipPartID.WuQi,
            EquipPartID.ShouTao,
            EquipPartID.XiangLian,
        ];
        foreach (var part in slots)
        {
            if (rows.Find(row => row.ID == (int)part) is not { } row)
            {
                Debuger.LogError("ReadEquipIdType Could not find record for id:" + part);
                return;
            }
            partTypes[part] = row.Type;
        }
    }

    public EquipPartID GetEquipPartIdByType(int type) =>
        equipIdType.FirstOrDefault(pair => pair.Value == type, new(EquipPartID.None, 0)).Key;

    public int GetPartTypeByCfgID(int cfgID)
    {
        if (Levels.Contains(cfgID))
            return Levels.GetData(cfgID)!.PartType;
        Debuger.LogError(
            "GetPartTypeByCfgID failed to read from EquipLvTable for id:" + cfgID.ToString(CultureInfo.InvariantCulture)
        );
        return -1;
    }

    // The worn pieces

    /// <summary>An empty list keeps what is worn.</summary>
    public void InitActiveEquips(List<EquipVO>? list)
    {
        if (list is not [_, ..])
            return;
        ActiveEquips.Clear();
        foreach (var piece in list)
            AddToActiveEquips(piece);
    }

    /// <summary>Wears the piece in its part type's place, in the place of what was worn there.</summary>
    public void AddToActiveEquips(EquipVO ev)
    {
        if (AllActiveEquips.Find(worn => worn.type == ev.type) is { } replaced)
        {
            ActiveEquips.Remove(replaced.ser_id);
            SortedAllEquipsBag = null;
        }
        if (ActiveEquips.TryAdd(ev.ser_id, ev))
            SortedAllEquipsBag = null;
    }

    public void RemoveActiveEquip(EquipVO ev)
    {
        if (!ActiveEquips.Remove(ev.ser_id))
        {
            Debuger.LogError("RemoveActiveEquip could not find serid:");
            return;
        }
        SortedAllEquipsBag = null;
    }

    public List<EquipVO> AllActiveEquips => Sorted(ActiveEquips.Values);

    public EquipVO? GetActiveEquipByType(int type) => ActiveEquips.Values.FirstOrDefault(worn => worn.type == type);

    public EquipVO? GetActiveEquipBySvrID(int serID) => ActiveEquips.GetValueOrDefault(serID);

    // The bag

    public void AddToEquipBag(EquipVO ev)
    {
        if (!EquipsBag.TryAdd(ev.ser_id, ev))
            Debuger.LogError("AddToEquipBag err: serID:{0} already exists!", ev.ser_id);
        SortedAllEquipsBag = null;
    }

    public void AddToEquipBag(List<EquipVO> list)
    {
        foreach (var piece in list)
            AddToEquipBag(piece);
        SortedAllEquipsBag = null;
    }

    public void RemoveFromEquipBag(EquipVO ev)
    {
        if (EquipsBag.Remove(ev.ser_id))
            SortedAllEquipsBag = null;
    }

    public EquipVO? GetEquipBySerID(int serID) => EquipsBag.GetValueOrDefault(serID);

    public List<EquipVO> GetEquipsByType(int type) => Sorted(EquipsBag.Values.Where(piece => piece.type == type));

    public List<EquipVO> GetEquipsByCfgID(int cfgID) => Sorted(EquipsBag.Values.Where(piece => piece.cfg_id == cfgID));

    /// <summary>The worn pieces, then those in the bag; a record that is in both comes once.</summary>
    public List<EquipVO> AllEquipsBag
    {
        get
        {
            var all = new List<EquipVO>(ActiveEquips.Values);
            all.AddRange(EquipsBag.Values.Where(piece => !all.Contains(piece)));
            return all;
        }
    }

    public int TotalCount => AllEquipsBag.Count;

    public void SortAllEquips()
    {
        var all = AllEquipsBag;
        all.Sort(preSortFun);
        all.Sort(sortFun);
        SortedAllEquipsBag = all;
    }

    public List<ItemBase> GetEquipsBagData()
    {
        if (SortedAllEquipsBag == null)
            SortAllEquips();
        return [.. SortedAllEquipsBag!.Select(piece => new ItemBase(piece.cfg_id, piece.ser_id))];
    }

    /// <param name="index">The row, from 1.</param>
    public List<ItemBase?> GetBlockData(int index, int BagViewCol) => GetEquipsBagData().Row(index, BagViewCol);

    /// <summary>Applies the entries of an item push that are equipment: each adds or removes one piece.</summary>
    public void UpdateItem(List<ItemsField> list)
    {
        var items = TableDataMgr.GetTable<ItemTable>();
        foreach (var entry in list.Where(entry => items.GetData(entry.item_id)?.PosType == (int)PosTypeDefine.EQUIP))
        {
            var piece = new EquipVO
            {
                ser_id = entry.ser_id,
                cfg_id = entry.item_id,
                num = entry.count,
                type = GetPartTypeByCfgID(entry.item_id),
            };
            if (entry.count == -1)
                RemoveFromEquipBag(piece);
            else if (entry.count != 1)
                Debuger.LogError(
                    "服务器装备更新变化推的值:{0}, ser_id:{1}, cfg_id:{2}",
                    entry.count,
                    entry.ser_id,
                    entry.item_id
                );
            else if (EquipsBag.ContainsKey(entry.ser_id))
                Debuger.LogError("EquipDataMgr本地数据异常, 装备serID:{0} 本应不存在于EquipsBag中!", entry.ser_id);
            else
                AddToEquipBag(piece);
        }
    }

    // Conversions

    public static List<EquipVO> GetEquipVO(List<EquipInfo> list) => [.. list.Select(GetEquipVO)];

    public EquipInfo GetEquipInfo(EquipVO ev) =>
        new()
        {
            cfg_id = ev.cfg_id,
            ser_id = ev.ser_id,
            num = ev.num,
            type = ev.type,
        };

    // New arrivals

    public void AddNewArrive(int serID)
    {
        if (NewArrivals.Contains(serID))
            return;
        NewArrivals.Add(serID);
        SortedAllEquipsBag = null;
    }

    /// <summary>Takes the mark off; the bag's order stays until the bag next changes.</summary>
    public bool FetchNewArrive(int serID) => NewArrivals.Remove(serID);

    public bool ExistingNewArrive(int serID) => NewArrivals.Contains(serID);

    // The forge's state

    public void SetSvrPush(MakeEquipChangePush push) => svrPushEquipInfo = push;

    public MakeEquipChangePush? GetSvrPush() => svrPushEquipInfo;

    public void ClearSvrPush() => svrPushEquipInfo = null;

    /// <summary>Marked first, then the highest level, the lowest part type, sub-type and id. A piece without a row last.</summary>
    int CompareForDisplay(EquipVO a, EquipVO b)
    {
        var marked = ExistingNewArrive(b.ser_id).CompareTo(ExistingNewArrive(a.ser_id));
        if (marked != 0)
            return marked;
        var (rowA, rowB) = (LevelRow(a.cfg_id), LevelRow(b.cfg_id));
        if (rowA == null || rowB == null)
            return (rowA == null).CompareTo(rowB == null);
        if (rowB.Lv.CompareTo(rowA.Lv) is not 0 and var level)
            return level;
        if (rowA.PartType.CompareTo(rowB.PartType) is not 0 and var part)
            return part;
        if (rowA.SubType.CompareTo(rowB.SubType) is not 0 and var sub)
            return sub;
        return rowA.ID.CompareTo(rowB.ID);
    }

    List<EquipVO> Sorted(IEnumerable<EquipVO> pieces)
    {
        var list = pieces.ToList();
        list.Sort(sortFun);
        return list;
    }

    static EquipLvPB? LevelRow(int cfgID)
    {
        if (Levels.Contains(cfgID))
            return Levels.GetData(cfgID);
        Debuger.LogError("No equipment level row for the piece of id:" + cfgID.ToString(CultureInfo.InvariantCulture));
        return null;
    }
}
