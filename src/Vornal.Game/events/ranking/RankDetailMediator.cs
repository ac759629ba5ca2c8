/// <summary>Opens a board when its rows come; a board that comes while one is open leaves the open one as it is.</summary>
public class RankDetailMediator()
    : WindowMediator<RankDetailMediator, RankDetailWindow>(GameDefine.UIPathDefine.RankDetailPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [RankNotifypublic.SHOW_RANK_DETAIL_WIN] = _ => HandleShowRankDetailWin() };

    void HandleShowRankDetailWin()
    {
        if (View == null)
            Open();
    }
}
