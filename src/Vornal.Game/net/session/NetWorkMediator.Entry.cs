/*
 * Resets, requests and fills the features' data around entry. When the game connection is
 * confirmed, InitManagers runs first, then SendEntryQueries, and only then is entry requested. The
 * entry reply goes through FillModel and SendQueriesAfterEntry, at a first entry and at a
 * reconnect alike. ResumeScene follows only after a reconnect that returns to a running scene.
 */
using Vornal.Map;
using Vornal.PB.Proto;

// What each feature does when the game connection is made and the game is entered. All of it runs again at a reconnect.
public partial class NetWorkMediator
{
    /// <summary>
    /// Has to come before SendEntryQueries, or a reset could wipe out an answer. The user ID is
    /// already known from the login reply.
    /// </summary>
    static void InitManagers()
    {
        GlobalBuffMgr.Instance.SetUser(User.UserID);
        MailMgr.Instance.Init();
        MapMarkMgr.Instance.Init();
        BagMgr.Instance.Init();
        ChatDataCenter.Instance.Init();
        UnionDataMgr.Instance.Init();
        UnionHelpDataMgr.Instance.Clear();
        TechMgr.Instance.Init();
        LionDataCenter.Instance.Init();
        GiftBagDataMgr.Instance.Init();
    }

    static void SendEntryQueries()
    {
        foreach (
            var store in (PosTypeDefine[])[PosTypeDefine.BASE_RES, PosTypeDefine.PROP_BAG, PosTypeDefine.INVENTORY]
        )
            BagProxy.Instance.SendQueryBagReq((int)store);
        MailProxy.Instance.SendQueryRemindReq();
        MapMarkProxy.Instance.SendFetchMarkReq();
        TaskProxy.Instance.SendQueryTaskListReq();
        RechargeGiftProxy.Instance.SendQueryPayGiftListReq();
        UnionGiftProxy.Instance.SendQueryPersonalGiftListReq();
        UnionGiftProxy.Instance.SendQueryUnionGiftListReq();
        LionProxy.Instance.SendLionListReq();
        EquipProxy.Instance.Reload();
        ChatProxy.Instance.Send_ChannelHistoryReq(0, 9);
    }

    /// <summary>
    /// Gets only replies that list at least one building; HandleEnterGameResp turns the others
    /// away.
    /// </summary>
    static void FillModel(EnterGameServerResp reply)
    {
        var city = ServerDataMgr.Instance;
        city.InitLandGroup();
        city.ReplaceBuildInfoDic(reply.build_info);
        city.UpdateSoliderInfoLst(reply.InCitySoldires);
        city.UpdateResFieldPopulationLst(reply.build_people);
        city.EnableLandGroups(reply.ext_pos_group);
        SystemTipsDataMgr.Instance.InitBuildLevelDic(reply.build_info);
        SetDataMgr.Instance.Init(reply.system_set);
        VIPDataMgr.Instance.UpdateVipInfo(reply.role_vip_info);
        // Without a castle position this falls back to the default value instead of keeping the
        // one from the last entry.
        TileGridDataMgr.Instance.SelfCastlePos = reply.castle_pos?.ToTile() ?? default;
        TileGridDataMgr.Instance.SelfCastleID = reply.castle_id;

        User.UpdateUnionID(reply.union_id);
        User.UpdateUserInfo(reply.info);
        User.UpdateOwnHurtSoldier(reply.has_hospital);
        // Decides between city and role creation in the CheckReconnect callback, so the model must
        // be filled before that runs.
        User.IsCreateRole = reply.is_create_role;
        NewbieGuideDataMgr.Instance.Init(reply.newbie_id);
        ResFieldMgr.Instance.InitData(reply.build_info);
    }

    static void SendQueriesAfterEntry()
    {
        GiftBagProxy.Instance.SendOnLineGiftReq();
        MarchProxy.Instance.SendMarchQueueInfoReq();
        UnionProxy.Instance.RelistResearch();
        UnionProxy.Instance.LearnOwnTag();
        PVEStageProxy.Instance.Relist();
        DailyTaskProxy.Instance.Relist();
        WishTreeProxy.Instance.Relist();
    }

    static void ResumeScene()
    {
        ConnectProxy.Instance.SendEnterSceneReadyReq();
        CitySceneController.Instance.MatchEntities();

        // The city's entities are matched whatever the scene; the rest concerns the map alone.
        if (SceneMgr.Instance.CurrSceneType != SceneType.Map)
            return;
        // Pushes sent while the connection was down never arrived. The flag is set before the view
        // around the current centre is requested, so that the answer already finds it.
        MapEntityMgr.Instance.HasMissedPushes = true;
        MapProxy.Instance.SendUpdateViewReq(TileGridDataMgr.Instance.CurrentCenterPos.ToPosition());
    }
}
