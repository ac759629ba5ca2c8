using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Remembers the land group that the player has tapped, and asks the server to open it.</summary>
public class UnlockLandGroupProxy : BaseProxy<UnlockLandGroupProxy>
{
    public int curLandGroupID { get; set; }
    public int curChengBaoLv { get; set; }
    public BuildPositionGroupPB? curLandGroupData { get; set; }

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<OpenPosGroupReq, OpenPosGroupResp>(HandleUnlockLandGroupResp);
    }

    public void SendUnlockLandGroupReq() => SendRequest(new OpenPosGroupReq { group_id = curLandGroupID });

    void HandleUnlockLandGroupResp(OpenPosGroupResp resp)
    {
        ServerDataMgr.Instance.EnableLandGroup(resp.new_group_id);
        SendNotification(NotifyPublic.OPEN_NEW_LAND_GROUP, resp.new_group_id);
    }
}
