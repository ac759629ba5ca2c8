using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>Asks for a lion's attributes and shows them in a popup; while it is open, nothing more is asked or shown.</summary>
public class LionAttrMediator()
    : WindowMediator<LionAttrMediator, LionAttrWindow>(GameDefine.UIPathDefine.MapLionAttrPanel)
{
    /// <summary>The kind of attributes that the last request was for.</summary>
    public LionAttrType curShowType { get; private set; }

    protected override NotificationHandlers Handlers =>
        field ??= new() { [MapNotifyPublic.ShowLionAttrWnd] = n => n.Receive<int, LionAttrType>(SendLionAttrReq) };

    public void SendLionAttrReq(int pid, LionAttrType type)
    {
        if (View != null)
            return;
        curShowType = type;
        LionProxy.Instance.SendLionAttrReq(pid);
    }

    public void OnResp(LionAttrResp resp)
    {
        if (View != null)
            return;
        if (resp.character_id == 0)
        {
            UIMgr.Instance.Toast(UIUtil.XLAT(UIUtil.XLAT("Invalid_req")));
            return;
        }
        Open(window => window.RefreshView(resp, curShowType));
    }
}
