/// <summary>Asks for the player's places when the lord's rank button is tapped, and opens the six boards with them.</summary>
public class RankMainMediator()
    : WindowMediator<RankMainMediator, RankMainWindow>(GameDefine.UIPathDefine.RankMainPanel)
{
    readonly AwaitedReply summary = new();

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [RankNotifypublic.SHOW_RANK_MAIN_WIN] = _ => HandleShowRankMainWin(),
            [RankNotifypublic.UPDATE_RANK_MAIN_WIN] = _ => HandleUpdateRankMainWin(),
        };

    void HandleShowRankMainWin()
    {
        summary.Expect();
        RankProxy.Instance.SendRankChartInfoReq();
    }

    /// <summary>A summary that nobody asked for redraws an open window, and opens none.</summary>
    void HandleUpdateRankMainWin()
    {
        if (summary.Take() || View != null)
            (View ?? Open())?.UpdateView();
    }

    protected override void AddEvent(RankMainWindow window)
    {
        foreach (var board in RankBoard.All)
            window.AddListener(board.Event, () => Fetch(board));
    }

    static void Fetch(RankBoard board)
    {
        var ranks = RankDataCenter.Instance;
        ranks.rankState = board.State;
        if (board.State == RankState.Lord)
        {
            ranks.lordRankType = (LordRankType)board.Type;
            RankProxy.Instance.SendRankChartLordReq(board.Type);
        }
        else
        {
            ranks.unionRankType = (UnionRankType)board.Type;
            RankProxy.Instance.SendRankChartUnionReq(board.Type);
        }
    }
}
