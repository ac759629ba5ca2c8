/*
 * Sends the leaderboard requests and passes each reply to RankDataCenter before it notifies the
 * mediators. That order matters, because the windows read their data from RankDataCenter and the
 * notifications carry none. A summary always sends its notification, while a board's rows do so
 * only if they were awaited.
 */
using Vornal.PB.Proto;

/// <summary>Asks for the player's places on the six boards, and for the rows of one board.</summary>
public class RankProxy : BaseProxy<RankProxy>
{
    /// <summary>A board that nobody asked for is taken over, but opens no window.</summary>
    readonly AwaitedReply board = new();

    static RankDataCenter Ranks => RankDataCenter.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<RankChartLordReq, RankChartLordResp>(HandleRankChartLordResp);
        AddMapping<RankChartUnionReq, RankChartUnionResp>(HandleRankChartUnionResp);
        AddMapping<RankChartInfoReq, RankChartInfoResp>(HandleRankChartInfoResp);
    }

    public void SendRankChartInfoReq() => SendRequest(new RankChartInfoReq());

    public void SendRankChartLordReq(int type)
    {
        // Set before sending, so that the reply finds it; the lords' and alliances' requests share
        // this one marker.
        board.Expect();
        SendRequest(new RankChartLordReq { type = type });
    }

    public void SendRankChartUnionReq(int type)
    {
        board.Expect();
        SendRequest(new RankChartUnionReq { type = type });
    }

    void HandleRankChartInfoResp(RankChartInfoResp resp)
    {
        Ranks.UpdateRankInfo(resp);
        SendNotification(RankNotifypublic.UPDATE_RANK_MAIN_WIN);
    }

    void HandleRankChartLordResp(RankChartLordResp resp)
    {
        Ranks.AdaptLordRank(resp);
        // The rows are stored by now, ready for the window to read.
        if (board.Take())
            SendNotification(RankNotifypublic.SHOW_RANK_DETAIL_WIN);
    }

    void HandleRankChartUnionResp(RankChartUnionResp resp)
    {
        Ranks.AdaptUnionRank(resp);
        if (board.Take())
            SendNotification(RankNotifypublic.SHOW_RANK_DETAIL_WIN);
    }
}
