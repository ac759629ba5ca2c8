/*
 * Sends the requests about buildings and workers and applies what the server answers or pushes.
 * OnRegister ties each request to the handler of its reply, so it must run before anything is
 * sent. Building records from the full list, a build reply or a push all pass through
 * UpdateBuildInfo, which changes the stored data, then the scene, then tells the windows. Worker
 * replies change the population data directly. Handlers that look up an entity must expect null,
 * as the city may not be shown.
 */
using System.Globalization;
using Vornal.PB.Proto;

/// <summary>The building traffic. It lives in every scene, so the model stays current while the city is not shown.</summary>
public class CityProxy : BaseProxy<CityProxy>
{
    const int ResourceWorkers = 2;

    // An unlock is asked for once while it is on its way: a second would be for a building that the first unlocked.
    readonly AwaitedReply unlock = new();

    public override void OnRegister()
    {
        base.OnRegister();
        SceneController.CityTeardown.Install(() => CitySceneController.Instance.Destroy());
        // Each record in the list takes the full path, notifications included.
        AddMapping<AllBuildReq, AllBuildResp>(resp => resp.build_list.ForEach(UpdateBuildInfo));
        AddMapping<BuildHouseReq, BuildHouseResp>(HandleBuildHouseResp);
        AddMapping<UpgradeHouseReq, UpgradeHouseResp>(HandleUpgradeHouseResp);
        // An empty handler means that the reply itself changes nothing here; a changed building
        // shows once its record comes through UpdateBuildInfo.
        AddMapping<CancelBuildingReq, CancelBuildingResp>(_ => { });
        AddMapping<DismantleBuildingReq, DismantleBuildingResp>(_ => { });
        AddMapping<UnDispatchedAndDismantleReq, UnDispatchedAndDismantleResp>(_ => { });
        AddMapping<BuildAtOnceReq, BuildAtOnceResp>(_ => SendNotification(NotifyPublic.GOLD_COIN_ACCE_RESP));
        AddMapping<UseItemofSpeedUpBuildingHouseReq, UseItemofSpeedUpBuildingHouseResp>(_ =>
            SendNotification(NotifyPublic.PROP_ACCE_RESP)
        );
        AddMapping<BuildAttributeReq, BuildAttributeResp>(HandleQueryBuildAttrResp);
        AddMapping<FreeCompleteBuildingReq, FreeCompleteBuildingResp>(_ => { });
        AddMapping<DispatchedPeopleReq, DispatchedPeopleResp>(HandleDispatchWorkerResp);
        AddMapping<ClearPeopleReq, ClearPeopleResp>(HandleRevokeWorkerResp);
        AddMapping<UnlockBuildingReq, UnlockBuildingResp>(
            resp =>
            {
                // Both callbacks release the wait. If either did not, SendOnce would hold back
                // later unlocks.
                unlock.Take();
                Debuger.Log("收到解锁回复" + resp.id.ToString(CultureInfo.InvariantCulture));
            },
            () => unlock.Take()
        );
        AddPushListen<UpdateBuildPush>(HandleUpdateBuildPush);
    }

    public void SendAllBuildReq() => SendRequest(new AllBuildReq());

    public void SendBuildHouseReq(int type, int pos, bool isAtOnce, int peopleNum) =>
        SendRequest(
            new BuildHouseReq
            {
                build_type = type,
                build_pos = pos,
                people_num = peopleNum,
                IsAtOnce = isAtOnce,
            }
        );

    public void SendUpgradeHouseReq(int id, bool isAtOnce, int peopleNum) =>
        SendRequest(
            new UpgradeHouseReq
            {
                id = id,
                IsAtOnce = isAtOnce,
                people_num = peopleNum,
            }
        );

    /// <summary>
    /// Sends a request, whatever the name says, and takes the building's server ID, not its plot.
    /// </summary>
    public void SendCancelBuildingResp(int id) => SendRequest(new CancelBuildingReq { id = id });

    public void SendDismantleBuildingReq(int id, bool isAtOnce) =>
        SendRequest(new DismantleBuildingReq { id = id, isAtOnce = isAtOnce });

    /// <summary>Also withdraws the building's workers.</summary>
    public void SendDismantleResBuildingReq(int id, bool isAtOnce) =>
        SendRequest(new UnDispatchedAndDismantleReq { id = id, isAtOnce = isAtOnce });

    public void SendBuildAtOnceReq(int serverID) => SendRequest(new BuildAtOnceReq { id = serverID });

    public void SendUseItemofSpeedUpBuildingHouseResp(int serverID, int propID, int propNum) =>
        SendRequest(
            new UseItemofSpeedUpBuildingHouseReq
            {
                id = serverID,
                iteminfo = new ItemsField { item_id = propID, count = propNum },
            }
        );

    public void SendQueryBuildAttrReq(int buildID) => SendRequest(new BuildAttributeReq { id = buildID });

    public void SendFreeCompleteBuildingReq(int id) => SendRequest(new FreeCompleteBuildingReq { id = id });

    /// <param name="num">The building's new total of workers.</param>
    public void SendDispatchWorkerReq(int serverID, int num) =>
        SendRequest(new DispatchedPeopleReq { build_id = serverID, people = num });

    /// <param name="category">1 for the military buildings, 2 for the resource buildings.</param>
    public void SendRevokeWorkerReq(int category) => SendRequest(new ClearPeopleReq { category = category });

    /// <summary>
    /// All buildings share the one wait, so an unlock under way for one also holds back an unlock
    /// for another.
    /// </summary>
    public void SendUnlockBuildReq(int serverID, int itemID, int itemNum) =>
        SendOnce(
            unlock,
            new UnlockBuildingReq
            {
                id = serverID,
                item_id = itemID,
                num = itemNum,
            }
        );

    /// <summary>The one road by which a building's record reaches the model, the scene and the windows.</summary>
    public void UpdateBuildInfo(BuildInfo info)
    {
        Debuger.Log(
            string.Create(CultureInfo.InvariantCulture, $"State={info.build_state} workerNum={info.worker_num}")
        );
        // The stored record is dropped by plot, while the scene's entity is looked up by server
        // ID.
        var isGone = CityUtil.IsDismantled(info);
        if (isGone)
            ServerDataMgr.Instance.RemoveBuildInfo(info.build_position);
        else
            ServerDataMgr.Instance.UpdateBuildInfo(info);

        // The countdown may have taken a dismantled building away already, and its last record must not bring it back.
        if (CityScene.BuildTrans != null && !(isGone && CityMgr.GetEntityBySID(info.id) == null))
        {
            // Skipped only for a dismantled building whose entity is already gone. A dismantled
            // one still standing passes, so the scene can take it away, and so does a new building
            // that has no entity yet.
            CityMgr.UpdateEntity(info);
            CityMgr.ForceRefreshComponent();
        }
        // Sent last because listeners read the scene: the open ring fetches the entity again to
        // compare its buttons, and would see the old state if told earlier.
        SendNotification(NotifyPublic.UPDATE_BUILD_INFO, info);
        SendNotification(NotifyPublic.TOAST_HEAL_FINISHED, info);
    }

    /// <summary>
    /// Reports the highest level of each type beside the player's own level. Farms at levels 3 and
    /// 5 give one entry, Farm with 5; a type with nothing at level 1 or above gets no entry.
    /// </summary>
    static void ReportCastleLevelUp()
    {
        var report = new Dictionary<string, object> { ["EventName"] = "CastleLeveUp" };
        var buildings = CityMgr.GetAllEntity().Select(entity => entity.EntityVO).Where(vo => vo.Level >= 1);
        foreach (var sameType in buildings.GroupBy(vo => vo.Type))
            report[sameType.Key.ToString()] = sameType.Max(vo => vo.Level);
        report["level"] = UserDataMgr.Instance.Level;
        ThirdSDKMgr.Instance.OnCastleLevelUp(report);
    }

    void SendWalkerTo(CityEntityVO vo) => SendNotification(NotifyPublic.NAV_FROM_CHENGBAO, vo.Position);

    void HandleBuildHouseResp(BuildHouseResp resp)
    {
        if (resp.info == null)
        {
            Debuger.LogError("CityProxy HandleBuildHouseResp() resp or resp.info is null!");
            return;
        }
        // Looked up before the record is applied, so it finds what already stands on the plot. An
        // empty plot or the castle sends no walker.
        if (CityMgr.GetEntityByPID(resp.info.build_position)?.EntityVO is { Type: not BuildType.Castle } vo)
            SendWalkerTo(vo);
        UpdateBuildInfo(resp.info);
    }

    /// <summary>
    /// Unlike the build reply, this applies no record. It only chooses between the report for the
    /// castle and a walker for any other building, and does neither if the entity is not found.
    /// </summary>
    void HandleUpgradeHouseResp(UpgradeHouseResp resp)
    {
        if (resp.buildinfo == null)
            return;
        var vo = CityMgr.GetEntityByPID(resp.buildinfo.build_position)?.EntityVO;
        if (vo?.Type == BuildType.Castle)
            ReportCastleLevelUp();
        else if (vo != null)
            SendWalkerTo(vo);
        Debuger.Log("建筑升级返回");
    }

    void HandleQueryBuildAttrResp(BuildAttributeResp resp)
    {
        SendNotification(NotifyPublic.QUERY_BUILD_ATTR, resp);
        Debuger.Log(
            "CityProxy HandleBuildAttributeResp() BuildingID : " + resp.id.ToString(CultureInfo.InvariantCulture)
        );
    }

    void HandleDispatchWorkerResp(DispatchedPeopleResp resp)
    {
        // The data is updated even when the city is not shown; only the walker needs the entity. A
        // reply without a next time is stored with an empty one, not null.
        ServerDataMgr.Instance.UpdateResFieldPopulationByID(
            resp.build_id,
            resp.cur_people,
            resp.next_active_time ?? new()
        );
        if (CityMgr.GetEntityBySID(resp.build_id) is { } entity)
            SendWalkerTo(entity.EntityVO);
    }

    void HandleRevokeWorkerResp(ClearPeopleResp resp)
    {
        UIMgr.Instance.Toast(UIUtil.XLAT("OneKeyRecallCompleted"));
        // The toast appears for either category, but only the resource buildings' worker counts
        // are cleared here.
        if (resp.category != ResourceWorkers)
            return;
        ServerDataMgr.Instance.ZeroResFieldPopulationLst();
        SendNotification(NotifyPublic.UPDATE_RES_FIELD_DATA);
    }

    void HandleUpdateBuildPush(UpdateBuildPush push)
    {
        if (push.buildinfo == null)
        {
            Debuger.LogError("HandleUpdateBuildPush Buildinfo Is Null");
            return;
        }
        UpdateBuildInfo(push.buildinfo);
        // Follows the update, so whoever shows the tip finds the data and the scene already
        // current.
        SendNotification(NotifyPublic.BUILD_STATE_INFO_UPDATE_TIPS, push.buildinfo);
    }
}
