using Vornal.Map;

/// <summary>Opens the alliance's past rally fights, asks for the first page, and for the next whenever it is pulled for.</summary>
public class FightRecordMediator()
    : WindowMediator<FightRecordMediator, FightRecordWnd>(GameDefine.UIPathDefine.FightRecordPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowFightRecordPanel] = _ => HandleShowFightRecordWnd(),
            [MapNetNotifyPublic.MsgFightRecordResp] = _ => View?.RefreshView(),
        };

    void HandleShowFightRecordWnd()
    {
        if (Open() == null)
            return;
        MassDataMgr.Instance.ResetFightRecord();
        MassProxy.Instance.SendFightRecordReq();
    }

    protected override void AddEvent(FightRecordWnd window) =>
        window.AddListener(FightRecordWnd.msg_fetch_new, MassProxy.Instance.SendFightRecordReq);
}
