using Vornal.PB.Proto;

/// <summary>The server traffic of the lion.</summary>
public class LionProxy : BaseProxy<LionProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<LionListReq, LionListRsp>(HandleLionListRsp);
    }

    public void SendLionListReq() => SendRequest(new LionListReq());

    static void HandleLionListRsp(LionListRsp resp) => LionDataCenter.Instance.InitLionData(resp.lion_list);
}
