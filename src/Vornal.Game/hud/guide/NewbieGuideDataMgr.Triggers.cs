using Vornal.PB.Table;
using static Vornal.PB.Proto.Task;

// What starts a node. Each check answers whether it started one.
public partial class NewbieGuideDataMgr
{
    const int MainLineTask = 1;

    /// <summary>On entering the city: catches up with what happened while it was not shown.</summary>
    public bool CheckNewbieGuide() =>
        CheckBuildComplete() || CheckBuildHarvest() || CheckNodeGuide() || CheckTaskGuide(0);

    public bool CheckNodeGuide() =>
        CheckRows(TriggerType.NodeGudie, row => InitNewbieGuide(TriggerType.NodeGudie, row.ParametOne, row.ParametTwo));

    /// <param name="taskID">The task whose reward was received, or 0 to go by the state of the top task.</param>
    public bool CheckTaskGuide(int taskID)
    {
        if (!IsOpenNewbieGuide)
            return false;
        if (taskID != 0)
        {
            return TableDataMgr.GetTable<TaskTable>().GetData(taskID) is { Type: MainLineTask }
                && InitNewbieGuide(TriggerType.ReceiveTaskReward, taskID);
        }
        return TaskDataCenter.Instance.GetTopData() is { taskPB.Type: MainLineTask, task: { } top }
            && top.state switch
            {
                TaskState.ACTIVE => InitNewbieGuide(TriggerType.ReceiveTask, top.cfg_id),
                TaskState.FINISHED => InitNewbieGuide(TriggerType.FinishTask, top.cfg_id),
                _ => false,
            };
    }

    public bool CheckSceneComplete()
    {
        var scene = SceneMgr.Instance.CurrSceneType;
        var type = scene == SceneType.Map ? TriggerType.MapSceneLoad : TriggerType.CitySceneLoad;
        return scene is SceneType.Map or SceneType.City
            && CheckRows(type, row => InitNewbieGuide(type, row.ParametOne));
    }

    /// <param name="building">Its type, and the level that it has reached.</param>
    public bool CheckBuildComplete(KvField building) => InitNewbieGuide(TriggerType.BuildComplete, 0, building);

    public bool CheckBuildComplete() =>
        CheckRows(TriggerType.BuildComplete, row => IsBuildingReady(row) && CheckBuildComplete(row.ParametTwo!));

    public bool CheckBuildHarvest(int buildType) => InitNewbieGuide(TriggerType.BuildHarvest, buildType);

    public bool CheckBuildHarvest() =>
        CheckRows(TriggerType.BuildHarvest, row => IsBuildingReady(row) && CheckBuildHarvest(row.ParametOne));

    public bool CheckOwnHurtSoldier() => InitNewbieGuide(TriggerType.OwnHurtSoldier);

    public bool CheckGotoWorldMap() => InitNewbieGuide(TriggerType.GotoWorldMap);

    public bool CheckJionUnion() => InitNewbieGuide(TriggerType.JionUnion, isCheckScene: false);

    public bool CheckOpenUI(int uiID) => InitNewbieGuide(TriggerType.OpenUI, uiID, isCheckScene: false);

    public bool CheckLordLevel() =>
        InitNewbieGuide(TriggerType.LordLevel, UserDataMgr.Instance.Level, isCheckScene: false);

    /// <summary>Whether a building is as a row asks. The field's value is a level or a state, by the trigger.</summary>
    public static bool CheckBuildCityInfo(TriggerType type, KvField? field) =>
        field == null
        || CityMgr.GetEntitySingle((BuildType)field.Key)?.EntityVO is { } building
            && type switch
            {
                TriggerType.BuildHarvest => building.State == CityState.Harvest,
                TriggerType.BuildComplete => building.Level == field.Value,
                _ => (int)building.State == field.Value,
            };

    /// <summary>Starts the first node with this trigger, if it is unfinished and its conditions hold.</summary>
    public bool InitNewbieGuide(
        TriggerType type,
        int parametOne = 0,
        KvField? parametTwo = null,
        bool isCheckScene = true
    )
    {
        if (!IsOpenNewbieGuide)
            return false;
        var row = Nodes.GetDataByTypeAndParamet((int)type, isCheckScene ? CurrentScene : 0, parametOne, parametTwo);
        if (row == null || _finishList.Contains(row.ID))
            return false;
        if (type is TriggerType.NodeGudie or TriggerType.OwnHurtSoldier && !CheckBuildCityInfo(type, row.ParametTwo))
            return false;
        var followsANode = type is TriggerType.NodeGudie or TriggerType.CitySceneLoad or TriggerType.MapSceneLoad;
        return (!followsANode || _finishList.Contains(parametOne)) && InitNewbieGuideData(row);
    }

    static bool IsBuildingReady(NewbieGuidePB row) =>
        row.ParametTwo != null && CheckBuildCityInfo((TriggerType)row.Type, row.ParametTwo);

    /// <summary>Tries every row of the trigger: of several that start, all but the first are queued.</summary>
    bool CheckRows(TriggerType type, Func<NewbieGuidePB, bool> tryStart) =>
        IsOpenNewbieGuide && Nodes.GetDataByType((int)type).Count(tryStart) > 0;
}
