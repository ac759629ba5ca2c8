/// <summary>Which buildings belong on which tab of the worker list, and the tabs' rows.</summary>
public class WorkerDataMgr : Singleton<WorkerDataMgr>
{
    readonly HashSet<int> _developmentList = [];
    readonly HashSet<int> _buildList = [];
    readonly HashSet<int> _militaryList = [];
    readonly HashSet<int> _resourceList = [];

    /// <summary>Buildings that have lost their workers, but keep their row until the window closes.</summary>
    readonly HashSet<int> _removeList = [];
    readonly Dictionary<WorkerShowType, List<WorkerVO>> _workerDict = [];

    public WorkerShowType TabType { get; set; }

    public void Init()
    {
        foreach (var set in new[] { _developmentList, _buildList, _militaryList, _resourceList, _removeList })
            set.Clear();
        foreach (var vo in CityMgr.GetAllEntity().Select(entity => entity.EntityVO))
        {
            (vo.IsBuilding ? _developmentList : CategoryOf(vo))?.Add(vo.ServerID);
            if (vo.IsBuilding || vo.WorkerNum > 0)
                _buildList.Add(vo.ServerID);
        }
    }

    /// <param name="isView">Whether the worker list is open.</param>
    public void UpdateWorkerInfo(CityEntityVO vo, bool isView)
    {
        var keepsRow = isView && CategoryOf(vo) != null;
        if (keepsRow || vo.WorkerNum != 0)
            _buildList.Add(vo.ServerID);
        else
            _buildList.Remove(vo.ServerID);

        if (keepsRow && vo.WorkerNum == 0)
            _removeList.Add(vo.ServerID);
        else
            _removeList.Remove(vo.ServerID);

        if (vo.IsBuilding)
            AddBuildList(vo);
        else
            RemoveBuildList(vo);
    }

    public void AddBuildList(CityEntityVO vo)
    {
        _developmentList.Add(vo.ServerID);
        CategoryOf(vo)?.Remove(vo.ServerID);
        AppFacade.Instance.SendNotification(CityNotifyPublic.BUILD_WORKER_UPDATE);
    }

    public void RemoveBuildList(CityEntityVO vo)
    {
        _developmentList.Remove(vo.ServerID);
        CategoryOf(vo)?.Add(vo.ServerID);
        AppFacade.Instance.SendNotification(CityNotifyPublic.BUILD_WORKER_UPDATE);
    }

    /// <summary>Drops the rows that were only kept because the window was open.</summary>
    public void RemoveList()
    {
        _buildList.ExceptWith(_removeList);
        _removeList.Clear();
    }

    /// <param name="isShowType">Also goes back to the first tab.</param>
    public void InitList(bool isShowType)
    {
        _workerDict.Clear();
        InitListData(WorkerShowType.Build, _buildList);
        InitListData(WorkerShowType.Military, _militaryList);
        InitListData(WorkerShowType.Resource, _resourceList);
        if (isShowType)
            TabType = WorkerShowType.Build;
    }

    /// <summary>Makes the rows of a tab, and returns how many workers they hold.</summary>
    public int InitListData(WorkerShowType tab, HashSet<int> ids)
    {
        var entities = ids.Select(CityMgr.GetEntityBySID).OfType<CityEntity>();
        var rows = entities.Select(entity => new WorkerVO(entity.EntityVO)).ToList();
        AddShopDict(tab, rows);
        return rows.Sum(row => row.WorkerNum);
    }

    public void AddShopDict(WorkerShowType tab, List<WorkerVO> list) => _workerDict.TryAdd(tab, list);

    /// <summary>The server ids of a group.</summary>
    public HashSet<int>? GetWorkerList(WorkerShowType type) =>
        type switch
        {
            WorkerShowType.Build => _buildList,
            WorkerShowType.Development => _developmentList,
            WorkerShowType.Military => _militaryList,
            WorkerShowType.Resource => _resourceList,
            _ => null,
        };

    /// <summary>The rows of <see cref="TabType"/>, in order.</summary>
    public List<WorkerVO>? GetList()
    {
        var rows = _workerDict.GetValueOrDefault(TabType);

        // Every row asks by index, so equal rows must not change places from one call to the next.
        rows?.Sort((a, b) => a.CompareTo(b) is not 0 and var order ? order : a.ServerID.CompareTo(b.ServerID));
        return rows;
    }

    public int GetListCount() => GetList()?.Count ?? 0;

    /// <summary>The number of rows on a tab, whichever is shown.</summary>
    public int GetListCount(WorkerShowType tab) => _workerDict.GetValueOrDefault(tab)?.Count ?? 0;

    public WorkerVO? GetItemVO(int index) => GetList()?.ElementAtOrDefault(index);

    HashSet<int>? CategoryOf(CityEntityVO vo) =>
        vo.BuildData.ManageType switch
        {
            WorkerCategory.Military => _militaryList,
            WorkerCategory.Resource => _resourceList,
            _ => null,
        };
}
