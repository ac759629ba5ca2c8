/*
 * Builds one section of the overview by loading a row object for each queue and putting it into
 * the grid. Each Init method for a queue chooses its data and passes AddRows a way to fill a row.
 * The march section differs: its rows are created empty, kept in marchQueueList and filled by
 * UpdateMarchQueueItem, which can run again after a push. ReleaseToPool gives up the grid's
 * contents when the section goes back to the pool.
 */
using Vornal.PB.Table;

/// <summary>One section of the queue overview: a title over a grid of rows.</summary>
public class OverviewItem : UIBase, IPoolRelease
{
    const string nameLabel = "Top/NameLabel";
    const string grid = "Grid";
    const string emptyLabel = "EmptyLabel";

    /// <summary>
    /// Kept so that new march data can refill the same rows; the other sections don't store theirs.
    /// </summary>
    List<OverviewQueueItem> marchQueueList = [];

    public void InitItem(int id) =>
        Trans[nameLabel].text = UIUtil.XLAT(OverviewDataMgr.Instance.GetOverviewDataByID(id)?.NameKey);

    /// <summary>
    /// A missing worker list counts as empty, which shows the empty label.
    /// </summary>
    public void InitWorkerQueue() =>
        AddRows(
            WorkerDataMgr.Instance.GetWorkerList(WorkerShowType.Development) ?? [],
            (row, serverId) => row.InitWorkerQueueItem(CityMgr.GetEntityBySID(serverId))
        );

    public void InitTroopQueue() =>
        AddRows(
            WithBuildings(OverviewRowType.Troops, data => (BuildType)data.Parameter),
            (row, queue) => row.InitTroopQueueItem(queue.Building, queue.Id)
        );

    public void InitTechQueue() =>
        AddRows(
            WithBuildings(OverviewRowType.Research, _ => BuildType.University),
            (row, queue) => row.InitTechQueueItem(queue.Building, queue.Id)
        );

    public void InitMarchQueue()
    {
        // Makes one row per march slot, used or not, so free slots show up too.
        marchQueueList = AddRows(
            OnlyRow(OverviewRowType.March).SelectMany(data => Enumerable.Range(0, MarchSlots(data)))
        );
        UpdateMarchQueueItem();
    }

    /// <summary>Fills the rows again. Their number stays as it was at the opening.</summary>
    public void UpdateMarchQueueItem()
    {
        if (OnlyRow(OverviewRowType.March) is not [var data])
            return;
        // Ended marches are left out before the rows are numbered, so the rest move up. With 3
        // slots and 1 active march, row 0 shows it and rows 1 and 2 are free.
        var active = OverviewDataMgr.Instance.GetMarchQueueAll().FindAll(march => !march.QueueTimeInfo.IsTimeEnd);
        foreach (var (index, row) in marchQueueList.Take(MarchSlots(data)).Index())
            row.InitMarchQueueItem(index, active, data);
    }

    public void InitOnlineGiftQueue() =>
        AddRows(OnlyRow(OverviewRowType.OnlineGift), (row, data) => row.InitOnlineGiftQueueItem(data));

    /// <summary>
    /// The position in the table decides the kind: the first alliance row is the donation, the
    /// second the gift, and further rows are ignored.
    /// </summary>
    public void InitUnionAffairsQueue() =>
        AddRows(
            OverviewDataMgr.RowsOf(OverviewRowType.Alliance).Take(2).Index(),
            (row, affair) =>
            {
                if (affair.Index == 0)
                    row.InitUnionDonateQueueItem(affair.Item);
                else
                    row.InitUnionGiftQueueItem(affair.Item);
            }
        );

    public void InitWishTreeQueue() =>
        AddRows(OnlyRow(OverviewRowType.FreeWish), (row, data) => row.InitWishTreeQueueItem(data));

    public void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[grid]);

    /// <summary>
    /// A negative attribute becomes 0, because Enumerable.Range throws on a negative count.
    /// </summary>
    static int MarchSlots(OverviewPB data) => Math.Max(0, UserDataMgr.Instance.GetHeroAttr(data.Parameter));

    /// <summary>Nothing, unless the table has exactly one row of the type.</summary>
    static List<OverviewPB> OnlyRow(OverviewRowType type) => OverviewDataMgr.RowsOf(type) is [var only] ? [only] : [];

    /// <summary>
    /// Skips rows whose building isn't found or has no EntityVO, since the row items read EntityVO
    /// without a check.
    /// </summary>
    static IEnumerable<(int Id, CityEntity Building)> WithBuildings(
        OverviewRowType type,
        Func<OverviewPB, BuildType> kindOf
    ) =>
        from data in OverviewDataMgr.RowsOf(type)
        let building = CityMgr.GetEntitySingle(kindOf(data))
        where building?.EntityVO != null
        select (data.ID, building);

    List<OverviewQueueItem> AddRows<T>(IEnumerable<T> queues, Action<OverviewQueueItem, T>? fill = null)
    {
        List<OverviewQueueItem> rows = [];
        foreach (var queue in queues)
        {
            // Every row uses the same path, so a failed load ends the loop; rows already made
            // stay.
            if (
                ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.OverviewQueueItem)?.Get<OverviewQueueItem>()
                is not { } row
            )
                break;
            ComUtil.AttachIdentity(Trans[grid], row.Node);
            fill?.Invoke(row, queue);
            rows.Add(row);
        }
        // Runs once after the loop, when the grid has all its rows to arrange.
        Trans[grid].grid.Reposition();
        Trans[emptyLabel].activeSelf = rows.Count == 0;
        Trans[emptyLabel].text = UIUtil.XLAT("OverviewNoQueue");
        return rows;
    }
}
