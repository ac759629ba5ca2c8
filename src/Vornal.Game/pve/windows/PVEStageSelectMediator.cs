/// <summary>Asks for the stage list, and opens the section list, or fills it anew, when the answer comes.</summary>
public class PVEStageSelectMediator()
    : WindowMediator<PVEStageSelectMediator, PVEStageSelectWindow>(GameDefine.UIPathDefine.PVEStageSelectPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [PVEStageNotifyPublic.ShowPVEStageSelectWindow] = _ => HandleShowPveStageSelectWindow(),
            [PVEStageNotifyPublic.UpdatePVESelectData] = _ => HandleUpdatePVESelectData(),
        };

    /// <summary>The window opens when the list comes.</summary>
    public void HandleShowPveStageSelectWindow() => PVEStageProxy.Instance.SendPVEStageListReq();

    public void HandleUpdatePVESelectData()
    {
        if (View is { } open)
            open.InitWindow();
        else
            Open(window => window.InitWindow());
    }
}
