/// <summary>Opens the list of the troops that reinforce a castle on the map.</summary>
public class SoldierAidDetailMediator()
    : WindowMediator<SoldierAidDetailMediator, SoldierAidDetailWindow>(GameDefine.UIPathDefine.SoldierAidDetailPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [EmbassyNotifyPublic.ShowSoliderAidDetailWindow] = n =>
                n.Receive<ReinForceVO?>(HandleShowSoliderAidDetailWindow),
            [EmbassyNotifyPublic.HideSoliderAidDetailWindow] = _ => CloseIfOpen(),
        };

    /// <summary>A second answer while it is open fills it anew.</summary>
    void HandleShowSoliderAidDetailWindow(ReinForceVO? vo)
    {
        if (View != null)
            CloseIfOpen();
        if (Open() is { } window)
            window.InitAidDetailInfos(vo);
        else
            Debuger.LogError("SoldierAidDetailWnd is null!!");
        vo?.Dispose();
    }
}
