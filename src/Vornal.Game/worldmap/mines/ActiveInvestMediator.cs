/*
 * Runs the popup in two steps: a show request stores the mine's details in the shared
 * MagicMineDataMgr and asks the server for the charge, and the window opens only when that answer
 * arrives. From then on the button sends a charge request, and each answer updates the stored
 * state and the open window. IsShowActive spans the whole course, from the request until the
 * window closes.
 */
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>Opens the magic mine's charging popup with the charge that the server reads, and follows each charge.</summary>
public class ActiveInvestMediator()
    : WindowMediator<ActiveInvestMediator, ActiveInvestWindow>(GameDefine.UIPathDefine.ActiveInvestWindow)
{
    static MagicMineDataMgr Mine => MagicMineDataMgr.Instance;

    public bool IsOpen => View != null;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowActiveInvestWin] = n => n.Receive<ActiveInvestVO?>(HandleShow),
            [MapNetNotifyPublic.MsgReadMagicPowerResp] = n => n.Receive<ReadMagicPowerResp?>(HandleReadMagicPowerResp),
            [MapNetNotifyPublic.MsgPowerIntoResp] = n => n.Receive<Proportion?>(HandlePowerIntoResp),
            [NotifyPublic.UPDATE_ITEM_PUSH] = _ => View?.UpdateItemLbl(),
        };

    /// <summary>Asking for this popup withdraws the other reader's request, unless its window is open.</summary>
    void HandleShow(ActiveInvestVO? vo)
    {
        if (vo == null)
            return;
        (Mine.BuildID, Mine.ActivatePanelState, Mine.BuildData) = (vo.BuildID, vo.State, vo.BuildData);
        Mine.IsShowActive = true;
        // If the other mediator is not registered, the pattern does not match and its flag stays
        // as it is.
        if (
            AppFacade.Instance.RetrieveMediator(MagicMineNoActiveMediator.NAME) is MagicMineNoActiveMediator
            {
                IsOpen: false
            }
        )
            Mine.IsShowNoActive = false;
        MapUnionProxy.Instance.SendReadMagicPowerReq();
    }

    void HandleReadMagicPowerResp(ReadMagicPowerResp? body)
    {
        // Without the flag nobody here is waiting for the reading, so it must not open the window.
        if (body == null || !Mine.IsShowActive)
            return;
        Open(window =>
        {
            window.UpdateProgressView(body.power);
            window.UpdateGainLbl(body.return_rate);
            window.UpdateBuildSpr();
            window.UpdateItemLbl();
            window.UpdateView();
        });
    }

    void HandlePowerIntoResp(Proportion? power)
    {
        if (power == null || View == null)
            return;
        // The state is stored first, so that UpdateView runs with the new one already in place.
        UpdateState(power);
        View.UpdateProgressView(power);
        View.UpdateView();
    }

    /// <summary>
    /// A charge of 100 out of 100 gives Active, and 99 out of 100 gives PowerInto.
    /// </summary>
    public static void UpdateState(Proportion power) =>
        Mine.ActivatePanelState = power.num == power.max ? ActiveInvestState.Active : ActiveInvestState.PowerInto;

    protected override void AddEvent(ActiveInvestWindow window) =>
        window.AddListener(ActiveInvestWindow.msg_power_into, OnPowerIntoBtnClick);

    static void OnPowerIntoBtnClick()
    {
        if (Mine.PowerIntoItemCount != 0)
            MapUnionProxy.Instance.SendPowerIntoReq();
        else
            UIMgr.Instance.Toast(UIUtil.XLAT("PowerItemNotEnough"));
    }

    protected override void OnPreClose()
    {
        // Once this is cleared, a reading that arrives after closing cannot open the window again.
        Mine.IsShowActive = false;
        base.OnPreClose();
    }
}
