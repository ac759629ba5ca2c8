using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// The alliance's war list as the server last sent it, its fight records and the choices of a rally, and the rules that
/// turn one report into what the rally windows draw.
/// </summary>
public partial class MassDataMgr : Singleton<MassDataMgr>
{
    int mMassRecallItemID;
    readonly List<int> mTimeLst = [1, 3, 5, 10];
    readonly List<FigthingLog> mFightRecordLst = [];

    /// <summary>A rally's detail was asked for from the map and waits for the war list.</summary>
    public bool IsShowMassDetailFromMap { get; set; }

    public int MassIDFromMap { get; set; }

    /// <summary>The last page of fight records received; -1 after a reset.</summary>
    public int CurFightRecordPage { get; set; }

    /// <summary>The war list in the server's order; null until the first came.</summary>
    public List<FightingReport>? FightingLst { get; set; }

    /// <summary>The war list's rows, by the id of their fight.</summary>
    public Dictionary<int, SceneObject> Dict { get; } = [];

    /// <summary>The delays before a rally sets out, in minutes; the first is chosen at first.</summary>
    public List<int> TimeLst => mTimeLst;

    public List<FigthingLog> FightRecordLst => mFightRecordLst;

    public static int CalSoldierAmt(TroopInfo troop) => troop.soldiers.Sum(soldier => soldier.num);

    public FightingReport? GetFightReportByMassID(int MassID) => FightingLst?.Find(report => report.id == MassID);

    public static bool IsMarching(FightingReport report) => report.step == (int)MassStep.March;

    /// <summary>A report that says its fight is over, and its row goes.</summary>
    public static bool IsRemove(FightingReport report) => report.progress.begin_time == 0;

    public static bool IsMassBehavior(int actionType) =>
        actionType
            is (int)MarchActionType.LaunchRallyAttack
                or (int)MarchActionType.PartakeRally
                or (int)MarchActionType.PartakeRallyAttack;

    public static bool IsCorrespondMassItem(int actionType) => IsMassBehavior(actionType) || IsDismantle(actionType);

    public static bool IsDismantle(int actionType) => actionType == (int)MarchActionType.UnionDismantle;

    public static bool IsCastle(int type) => type == (int)MapEntityType.Castle;

    public static bool IsUnionBuild(int type) => type == (int)MapEntityType.UnionBuilding;

    /// <summary>The rally's launcher, who comes first, is of the player's alliance.</summary>
    public static bool CheckAtkIsMember(FightingReport report)
    {
        var unionId = report.atk_info.Count > 0 ? report.atk_info[0].pinfo.union_id : 0;
        if (unionId == 0)
        {
            Debuger.LogError("MassComItem CheckValidity() data atk_info index 0 union id is 0");
            return false;
        }
        return unionId == UserDataMgr.Instance.UnionID;
    }

    public void AddFightRecordData(List<FigthingLog> logs) => mFightRecordLst.AddRange(logs);

    /// <summary>Takes a page of fight records, unless it is one already held, as a second quick drag asks again.</summary>
    public bool AddFightRecordPage(int page, List<FigthingLog> logs)
    {
        if (page <= CurFightRecordPage)
        {
            Debuger.LogWarning("MassDataMgr fight record page {0} is held already", page);
            return false;
        }
        CurFightRecordPage = page;
        AddFightRecordData(logs);
        return true;
    }

    public FigthingLog? GetFightRecordByIndex(int index)
    {
        if (index >= 0 && index < mFightRecordLst.Count)
            return mFightRecordLst[index];
        Debuger.LogError("MassDataMgr GetFightRecordByIndex() index more {0}", index);
        return null;
    }

    public void ResetFightRecord()
    {
        CurFightRecordPage = -1;
        mFightRecordLst.Clear();
    }

    /// <summary>The item that recalls a marching rally; 0 when the args table names none.</summary>
    public int MassRecallItemID
    {
        get
        {
            if (mMassRecallItemID != 0)
                return mMassRecallItemID;
            if (TableDataMgr.GetTable<ArgsTable>().GetDataByName(MapArgConst.RallyRecall) is not { } constant)
            {
                Debuger.LogError("MassDataMgr No Find Recall Item ID");
                return 0;
            }
            if (!StrUtil.TryParseInt(constant.Value, out var id))
            {
                Debuger.LogError("MassDataMgr No Find Recall Parse Fail! {0}", constant.Value);
                return 0;
            }
            return mMassRecallItemID = id;
        }
    }

    public int MassRecallItemCount => ServerDataMgr.Instance.GetItemInfo(MassRecallItemID)?.count ?? 0;

    /// <summary>The gold that a recall costs without the item.</summary>
    public int MassRecallItemPrice
    {
        get
        {
            var id = MassRecallItemID;
            if (TableDataMgr.GetTable<ItemTable>().GetData(id) is not { } item)
            {
                Debuger.LogError("MassDataMgr No Find ItemPB {0}", id);
                return 0;
            }
            if (TableDataMgr.GetTable<ShopTable>().GetData(item.ShopID) is not { } offer)
            {
                Debuger.LogError("MassDataMgr No Find ShopPB {0}", item.ShopID);
                return 0;
            }
            return offer.NeedItem.Count;
        }
    }
}
