using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Remembers the land group that the player has tapped, and asks the server to open it.</summary>
public class UnlockLandGroupProxy : BaseProxy<UnlockLandGroupProxy>
{
    public int curLandGroupID { get; set; }
    public int curChengBaoLv { get; set; }
    public BuildPositionGroupPB? curLandGroupData { get; set; }

    /// <summary>A forest is cleared once while it is on its way: a second would be for land that the first opened.</summary>
    readonly AwaitedReply clearing = new();

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<OpenPosGroupReq, OpenPosGroupResp>(HandleUnlockLandGroupResp, () => clearing.Take());
    }

    public void SendUnlockLandGroupReq() => SendOnce(clearing, new OpenPosGroupReq { group_id = curLandGroupID });

    void HandleUnlockLandGroupResp(OpenPosGroupResp resp)
    {
        clearing.Take();
        ServerDataMgr.Instance.EnableLandGroup(resp.new_group_id);
        SendNotification(NotifyPublic.OPEN_NEW_LAND_GROUP, resp.new_group_id);
    }
}
