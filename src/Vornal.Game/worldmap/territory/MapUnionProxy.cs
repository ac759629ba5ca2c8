using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The traffic about alliance buildings, and about troops that are stationed on the map.</summary>
public partial class MapUnionProxy : BaseProxy<MapUnionProxy>
{
    static MapMarchDataCenter Selection => MapMarchDataCenter.Instance;

    /// <summary>A dismantling asked for, whose answer has not come: a second would find the building gone.</summary>
    readonly AwaitedReply dismantling = new();

    public override void OnRegister()
    {
        AddMapping<ReadBuildSoldierReq, ReadBuildSoldierResp>(HandleReadBuildSoldierResp);
        AddMapping<RecallDefenseReq, RecallDefenseResp>(HandleRecallDefenseResp);
        AddMapping<UnionBuildListReq, UnionBuildListResp>(HandleUnionBuildListResp);
        AddMapping<LayoutBuildReq, LayoutBuildResp>(HandleLayoutBuildResp);
        AddMapping<BuildingReq, BuildingResp>(HandleBuildingResp);
        AddMapping<GarrisonReq, GarrisonResp>(HandleGarrisonResp);
        AddMapping<DestoryBuildReq, DestoryBuildResp>(HandleDestoryBuildResp, () => dismantling.Take());
        AddMapping<GroupToReq, GroupToResp>(HandleGroupToResp);
        AddMapping<ReadBuildingReq, ReadBuildingResp>(HandleReadBuildingResp);
        AddMapping<ReadMagicPowerReq, ReadMagicPowerResp>(HandleReadMagicPowerResp);
        AddMapping<ActivateFundReq, ActivateFundResp>(HandleActivateFundResp);
        AddMapping<ReadInvestSurveyReq, ReadInvestSurveyResp>(HandleReadInvestInfoResp);
        AddMapping<PowerIntoReq, PowerIntoResp>(HandlePowerInfoResp);
        AddMapping<MyInvestLimitReq, MyInvestLimitResp>(HandleMyInvestLimitResp);
        AddMapping<InvestReq, InvestResp>(HandleInvestResp);
        AddMapping<InvestorListReq, InvestorListResp>(HandleInvestorListResp);
        AddMapping<ReadSuperMineReq, ReadSuperMineResp>(HandleReadSuperMineResp);
        AddMapping<JoinGroupReq, JoinGroupResp>(HandleJoinGroupResp);
        AddMapping<JoinDefReq, JoinDefResp>(HandleJoinDefResp);
        AddMapping<UnionBuildRequirementReq, UnionBuildRequirementResp>(HandleUnionOpenCondResp);
        AddMapping<DefenseListReq, DefenseListResp>(HandleDefenseListResp);
        AddMapping<RepatriateDefenseReq, RepatriateDefenseResp>(HandleRepatriateDefenseResp);
        AddMapping<DefenseInfoReq, DefenseInfoResp>(HandleDefenseInfoResp);
        AddMapping<AidResourceReq, AidResourceResp>(HandleResAssistResp);
    }

    readonly AwaitedReply troops = new();

    public void SendReadBuildSoldierReq(int id)
    {
        troops.Expect();
        SendRequest(new ReadBuildSoldierReq { id = id });
    }

    public void SendRecallDefenseReq(int castleId) => SendRequest(new RecallDefenseReq { castle_id = castleId });

    readonly AwaitedReply plans = new();

    /// <summary>The plan's list opens its window only as the answer to this.</summary>
    public void SendUnionBuildListReq()
    {
        plans.Expect();
        SendRequest(new UnionBuildListReq());
    }

    /// <param name="planID">The plan's id, which the server takes for the building's.</param>
    public void SendLayoutBuildReq(Vector2 pos, int planID) =>
        SendRequest(
            new LayoutBuildReq
            {
                pos = new Position { x = (int)pos.X, y = (int)pos.Y },
                cfg_id = planID,
            }
        );

    /// <summary>Sends the chosen troops to build or repair the building.</summary>
    public void SendBuildingReq(int buildingID)
    {
        var request = new BuildingReq { id = buildingID, take_pet_id = Selection.CurrentLionId };
        request.soldiers.AddRange(Selection.SelectedSoldiers);
        SendRequest(request);
    }

    public void SendGarrisonReq(int buildingID)
    {
        var request = new GarrisonReq { id = buildingID, take_pet_id = Selection.CurrentLionId };
        request.soldiers.AddRange(Selection.SelectedSoldiers);
        SendRequest(request);
    }

    /// <summary>Asks to dismantle, once while the answer is on its way; the server asks again while troops are there.</summary>
    public void SendUnForceDestoryBuildReq(int buildingID) =>
        SendOnce(dismantling, new DestoryBuildReq { id = buildingID, force = false });

    public void SendForceDestoryBuildReq(int buildingID) =>
        SendOnce(dismantling, new DestoryBuildReq { id = buildingID, force = true });

    public void SendReadBuildingReq(int buildingID) => SendRequest(new ReadBuildingReq { id = buildingID });

    /// <summary>Sends the chosen troops to reinforce an ally's castle.</summary>
    public void SendJoinDefReq(int buildingID)
    {
        var request = new JoinDefReq { id = buildingID, take_pet_id = Selection.CurrentLionId };
        request.soldiers.AddRange(Selection.SelectedSoldiers);
        SendRequest(request);
    }

    public void SendJoinGroupReq(int gid) => SendRequest(new JoinGroupReq { gid = gid });

    /// <summary>The plan whose conditions were asked for last. The answer for one asked for before it is stale.</summary>
    int conditionsPlan;

    public void SendUnionOpenCondReq(int planID)
    {
        conditionsPlan = planID;
        SendRequest(new UnionBuildRequirementReq { plan_id = planID });
    }

    /// <summary>The troops that reinforce the castle: the player's own in the city, an ally's on the map.</summary>
    public void SendDefenseListReq(int castleId)
    {
        defenders.Expect();
        SendRequest(new DefenseListReq { castle_id = castleId });
    }

    readonly AwaitedReply defenders = new();

    public void SendRepatriateDefenseReq(int playerId) =>
        SendRequest(new RepatriateDefenseReq { player_id = playerId });

    /// <summary>How many more soldiers an ally's castle takes.</summary>
    public void SendDefenseInfoReq(int castleId)
    {
        capacity.Expect();
        SendRequest(new DefenseInfoReq { castle_id = castleId });
    }

    readonly AwaitedReply capacity = new();

    /// <summary>Sends resources to an ally's castle; an empty list sends nothing.</summary>
    public void SendResAssistReq(int receiverCastleID, List<ItemsField>? lst)
    {
        if (lst is not { Count: > 0 })
        {
            Debuger.LogError("MapUnionProxy receiverCastleID lst is null or empty!");
            return;
        }
        var request = new AidResourceReq { castle_id = receiverCastleID };
        request.items.AddRange(lst);
        SendRequest(request);
    }

    void HandleGroupToResp(GroupToResp reply) { }

    void HandleJoinGroupResp(JoinGroupResp reply) { }

    void HandleJoinDefResp(JoinDefResp reply) { }

    /// <summary>The popup draws the conditions as those of the plan that it was opened for last.</summary>
    void HandleUnionOpenCondResp(UnionBuildRequirementResp reply)
    {
        if (reply.plan_id == conditionsPlan)
            SendNotification(MapNetNotifyPublic.MsgUnionBuildOpenResp, reply.requirements);
    }

    void HandleDefenseListResp(DefenseListResp? reply)
    {
        if (reply == null)
        {
            Debuger.LogError("DefenseListResp is Null");
            return;
        }
        if (!defenders.Take())
            return;
        var name = SceneMgr.Instance.CurrSceneType switch
        {
            SceneType.City => EmbassyNotifyPublic.ShowReinforceInfoWindow,
            SceneType.Map => EmbassyNotifyPublic.ShowSoliderAidDetailWindow,
            _ => null,
        };
        if (name != null)
            SendNotification(name, new ReinForceVO(reply));
    }

    void HandleRepatriateDefenseResp(RepatriateDefenseResp? reply)
    {
        if (reply == null)
            Debuger.LogError("HandleRepatriateDefenseResp is null");
        else
            SendNotification(EmbassyNotifyPublic.RemoveOneReinforceFromPlayerId, reply.player_id);
    }

    void HandleRecallDefenseResp(RecallDefenseResp? reply)
    {
        if (reply == null)
            Debuger.LogError("RecallDefenseResp is null");
        else
            SendNotification(EmbassyNotifyPublic.HideReinforceInfoWindow);
    }

    /// <summary>A castle that takes no reinforcement says so; another opens the choice of troops to send.</summary>
    void HandleDefenseInfoResp(DefenseInfoResp? reply)
    {
        if (reply == null)
        {
            Debuger.LogError("DefenseInfoResp is null");
            return;
        }
        if (!capacity.Take())
            return;
        if (reply.defenders_num_max < 1)
            UIMgr.Instance.Toast(UIUtil.XLAT("AidFailed"));
        else
            SendNotification(
                EmbassyNotifyPublic.ShowSoliderAidWindow,
                new SoldierAidVO { AidNum = reply.defenders_num, AidMax = reply.defenders_num_max }
            );
    }

    void HandleResAssistResp(AidResourceResp reply) => SendNotification(UnionNotifyPublic.UNION_RES_ASSIST_RESP);

    void HandleReadBuildingResp(ReadBuildingResp reply) =>
        SendNotification(MapNetNotifyPublic.MsgLookUnionBuildResp, reply);

    void HandleReadBuildSoldierResp(ReadBuildSoldierResp reply)
    {
        SoldierDataMgr.Instance.UpdateDict(reply.troops);
        if (!troops.Take())
            return;
        // What the answer is about, which another tap since the question may have left.
        var about = (MapEntityType?)MapEntityMgr.Instance.GetEntityVO(reply.id)?.Type;
        if (about == MapEntityType.UnionBuilding)
            SendNotification(MapNetNotifyPublic.MsgReadBuildSoldierResp, reply);
        else if (about == MapEntityType.MarchTent && reply.troops is [var campers, ..])
            SendNotification(MapNotifyPublic.ShowMarchTentTroopDetailWindow, new TroopsInfo(campers));
    }

    void HandleUnionBuildListResp(UnionBuildListResp reply)
    {
        TerritoryMgr.Instance.ResetData();
        TerritoryMgr.Instance.UpdateData(reply.plans);
        if (plans.Take())
            SendNotification(MapNetNotifyPublic.MsgUnionTerritoryResp);
    }

    void HandleLayoutBuildResp(LayoutBuildResp reply) => SendNotification(MapNotifyPublic.HidePlaceWindow);

    void HandleBuildingResp(BuildingResp reply) { }

    void HandleGarrisonResp(GarrisonResp reply) { }

    /// <summary>Troops at the building: the player is asked whether to dismantle all the same.</summary>
    void HandleDestoryBuildResp(DestoryBuildResp reply)
    {
        dismantling.Take();
        if (reply.retcode == 0)
        {
            UIMgr.Instance.Toast(UIUtil.XLAT("DismantleUnionBuild"));
            SendNotification(MapNetNotifyPublic.MsgDestroyBuildResp);
            return;
        }
        UIMgr
            .Instance.MsgBox(UIUtil.XLAT("DismantleWithTroops"), MB.COMMON, "Desmantle")
            ?.OnConfirm(() => SendForceDestoryBuildReq(reply.id));
    }
}
