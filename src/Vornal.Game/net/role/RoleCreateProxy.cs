using Vornal.PB.Proto;

/// <summary>Asks the server for the player's lord, and enters the city once there is one.</summary>
public class RoleCreateProxy : BaseProxy<RoleCreateProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<RoleCreateReq, RoleCreateResp>(_ => SendNotification(NotifyPublic.GoToCity));
    }

    public void SendRoleCreateReq(int IconID, string Name) =>
        SendRequest(new RoleCreateReq { icon_id = IconID, name = Name });
}
