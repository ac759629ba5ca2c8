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

    /// <summary>Whether the player asked for the list, which then opens when the stages come.</summary>
    bool isAsked;

    /// <summary>The window opens when the list comes.</summary>
    public void HandleShowPveStageSelectWindow()
    {
        isAsked = true;
        PVEStageProxy.Instance.SendPVEStageListReq();
    }

    /// <summary>Fills the open window anew; a list that nobody asked for opens none.</summary>
    public void HandleUpdatePVESelectData()
    {
        if (View is { } open)
            open.InitWindow();
        else if (isAsked)
            Open(window => window.InitWindow());
        isAsked = false;
    }
}
