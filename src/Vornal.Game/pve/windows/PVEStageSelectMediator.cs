/// <summary>Asks for the stage list, and opens the section list, or fills it anew, when the answer comes.</summary>
public class PVEStageSelectMediator()
    : WindowMediator<PVEStageSelectMediator, PVEStageSelectWindow>(GameDefine.UIPathDefine.PVEStageSelectPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [PVEStageNotifyPublic.ShowPVEStageSelectWindow] = _ => PVEStageProxy.Instance.SendPVEStageListReq(),
            [PVEStageNotifyPublic.UpdatePVESelectData] = _ => HandleUpdatePVESelectData(),
        };

    public void HandleUpdatePVESelectData()
    {
        if (View is { } open)
            open.InitWindow();
        else
            Open(window => window.InitWindow());
    }
}
