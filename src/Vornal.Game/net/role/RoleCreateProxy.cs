using Vornal.PB.Proto;

/// <summary>Asks the server for the player's lord, and enters the city once there is one.</summary>
public class RoleCreateProxy : BaseProxy<RoleCreateProxy>
{
    readonly AwaitedReply creation = new();

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<RoleCreateReq, RoleCreateResp>(_ =>
        {
            // A reply that no creation waits for would load the city anew in the middle of play.
            if (creation.Take())
                SendNotification(NotifyPublic.GoToCity);
        });
    }

    public void SendRoleCreateReq(int IconID, string Name)
    {
        creation.Expect();
        SendRequest(new RoleCreateReq { icon_id = IconID, name = Name });
    }
}
