/*
 * StartMass first passes two checks, alliance and war hall, and only then sends
 * ShowMassSetTimeDlg, which this same mediator handles by opening the dialog; the confirmed time
 * goes out again as LauchMassSelectSoldiers.
 */
using Vornal.Map;

/// <summary>Lets a member of an alliance with a war hall start a rally, first asking how long it shall gather.</summary>
public class MassSetTimeMediator()
    : WindowMediator<MassSetTimeMediator, MassSetTimeDlg>(GameDefine.UIPathDefine.MassSetTimeDlg)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.StartMass] = _ => HandleStartMass(),
            [MapNotifyPublic.ShowMassSetTimeDlg] = _ => HandleShowMassSetTimeDlg(),
        };

    void HandleStartMass()
    {
        // The alliance is checked before the building, so a player who has neither sees only the
        // toast about the alliance.
        if (UserDataMgr.Instance.UnionID == 0)
            UIMgr.Instance.Toast(UIUtil.XLAT("NoJoinAlliance"));
        else if (ServerDataMgr.Instance.GetBuildInfoByBuildType((int)BuildType.WarLobby) == null)
            UIMgr.Instance.Toast(UIUtil.XLAT("NoWarLobbyMassTip"));
        else
            SendNotification(MapNotifyPublic.ShowMassSetTimeDlg);
    }

    void HandleShowMassSetTimeDlg()
    {
        // A dialog still open is closed first, so that InitView runs through a new opening.
        if (View != null)
            CloseIfOpen();
        Open(window => window.InitView());
    }

    protected override void AddEvent(MassSetTimeDlg window) =>
        window.AddListener<int>(
            MassSetTimeDlg.Confirm,
            seconds => SendNotification(MapNotifyPublic.LauchMassSelectSoldiers, seconds)
        );
}
