using Vornal.PB.Proto;

// What each feature does when the game connection is made and the game is entered. All of it runs again at a reconnect.
public partial class NetWorkMediator
{
    static void InitManagers()
    {
        // Mail

        // Bookmarks

        // Bag
        BagMgr.Instance.Init();

        // Chat

        // Alliance

        // Research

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

        // Bookmarks

        // Tasks

        // Paid gift packs

        // Alliance gifts

        // Lions

        // Chat history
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

        // Settings
        SetDataMgr.Instance.Init(reply.system_set);

        // VIP
        VIPDataMgr.Instance.UpdateVipInfo(reply.role_vip_info);

        // Own castle

        User.UpdateUnionID(reply.union_id);
        User.UpdateUserInfo(reply.info);
        User.UpdateOwnHurtSoldier(reply.has_hospital);
        User.IsCreateRole = reply.is_create_role;

        // Guide

        // Resource buildings
    }

    static void SendQueriesAfterEntry()
    {
        // Online gift

        // March queues
    }

    static void ResumeScene()
    {
        ConnectProxy.Instance.SendEnterSceneReadyReq();

        // World map view
    }
}
