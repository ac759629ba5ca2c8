using Vornal.PB.Proto;

/// <summary>Hands the settings record back to the server.</summary>
public class SetProxy : BaseProxy<SetProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<SystemSetReq, SystemSetResp>(_ => { });
    }

    public void SendSystemSetReq() => SendRequest(new SystemSetReq { system_set = SetDataMgr.Instance.systemSetInfo });
}
