using Vornal.Map;
using Vornal.PB.Proto;

// What each feature does when the game connection is made and the game is entered. All of it runs again at a reconnect.
public partial class NetWorkMediator
{
    static void InitManagers()
    {
        // Buffs
        GlobalBuffMgr.Instance.SetUser(User.UserID);

        // Mail
        MailMgr.Instance.Init();

        // Bookmarks
        MapMarkMgr.Instance.Init();

        // Bag
        BagMgr.Instance.Init();

        // Chat
        ChatDataCenter.Instance.Init();

        // Alliance

        // Research
        TechMgr.Instance.Init();

        // Lion
    }

    static void SendEntryQueries()
    {
        // Resources, bag and storehouse
        foreach (
            var store in (PosTypeDefine[])[PosTypeDefine.BASE_RES, PosTypeDefine.PROP_BAG, PosTypeDefine.INVENTORY]
        )
            BagProxy.Instance.SendQueryBagReq((int)store);

        // Unread mail
        MailProxy.Instance.SendQueryRemindReq();

        // Bookmarks
        MapMarkProxy.Instance.SendFetchMarkReq();

        // Tasks
        TaskProxy.Instance.SendQueryTaskListReq();

        // Paid gift packs
        RechargeGiftProxy.Instance.SendQueryPayGiftListReq();

        // Alliance gifts
        UnionGiftProxy.Instance.SendQueryPersonalGiftListReq();
        UnionGiftProxy.Instance.SendQueryUnionGiftListReq();

        // Lions
        LionProxy.Instance.SendLionListReq();

        // Chat history
        ChatProxy.Instance.Send_ChannelHistoryReq(0, 9);
    }

    static void FillModel(EnterGameServerResp reply)
    {
        var city = ServerDataMgr.Instance;
        city.InitLandGroup();
        city.UpdateBuildInfoDic(reply.build_info);
        city.UpdateSoliderInfoLst(reply.InCitySoldires);
        city.UpdateResFieldPopulationLst(reply.build_people);
        city.EnableLandGroups(reply.ext_pos_group);

        // System tips
        SystemTipsDataMgr.Instance.InitBuildLevelDic(reply.build_info);

        // Settings
        SetDataMgr.Instance.Init(reply.system_set);

        // VIP
        VIPDataMgr.Instance.UpdateVipInfo(reply.role_vip_info);

        // Own castle
        TileGridDataMgr.Instance.SelfCastlePos = reply.castle_pos?.ToTile() ?? default;
        TileGridDataMgr.Instance.SelfCastleID = reply.castle_id;

        User.UpdateUnionID(reply.union_id);
        User.UpdateUserInfo(reply.info);
        User.UpdateOwnHurtSoldier(reply.has_hospital);
        User.IsCreateRole = reply.is_create_role;

        // Guide
        NewbieGuideDataMgr.Instance.Init(reply.newbie_id);

        // Resource buildings
        ResFieldMgr.Instance.InitData(reply.build_info);
    }

    static void SendQueriesAfterEntry()
    {
        // Online gift
        GiftBagProxy.Instance.SendOnLineGiftReq();

        // March queues
        MarchProxy.Instance.SendMarchQueueInfoReq();
    }

    static void ResumeScene()
    {
        ConnectProxy.Instance.SendEnterSceneReadyReq();

        // World map view
        if (SceneMgr.Instance.CurrSceneType != SceneType.Map)
            return;
        MapEntityMgr.Instance.HasMissedPushes = true;
        MapProxy.Instance.SendUpdateViewReq(TileGridDataMgr.Instance.CurrentCenterPos.ToPosition());
    }
}
