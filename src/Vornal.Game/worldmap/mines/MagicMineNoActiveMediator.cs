using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>Reads the charge of a magic mine that is not active, and shows it in its window.</summary>
public class MagicMineNoActiveMediator()
    : WindowMediator<MagicMineNoActiveMediator, MagicMineNoActiveWindow>(GameDefine.UIPathDefine.MagicMineNoActiveWin)
{
    static MagicMineDataMgr Mine => MagicMineDataMgr.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowMagicMineNoActiveWin] = _ => HandleShow(),
            [MapNetNotifyPublic.MsgReadMagicPowerResp] = n => n.Receive<ReadMagicPowerResp?>(HandleReadMagicPowerResp),
        };

    /// <summary>Asking for this window withdraws the other reader's request, unless its window is open.</summary>
    void HandleShow()
    {
        Mine.IsShowNoActive = true;
        if (AppFacade.Instance.RetrieveMediator(ActiveInvestMediator.NAME) is ActiveInvestMediator { IsOpen: false })
            Mine.IsShowActive = false;
        MapUnionProxy.Instance.SendReadMagicPowerReq();
    }

    void HandleReadMagicPowerResp(ReadMagicPowerResp? body)
    {
        if (body != null && Mine.IsShowNoActive)
            Open(window => window.UpdateView(body));
    }

    public bool IsOpen => View != null;

    protected override void OnPreClose()
    {
        Mine.IsShowNoActive = false;
        base.OnPreClose();
    }
}
