/// <summary>The notifications of the leaderboards.</summary>
public static class RankNotifypublic
{
    public const string UPDATE_RANK_MAIN_WIN = "update_rank_main_win";
    /// <summary>
    /// The same value as in NotifyPublic, so a sender using either name reaches RankMainMediator.
    /// </summary>
    public const string SHOW_RANK_MAIN_WIN = NotifyPublic.SHOW_RANK_MAIN_WIN;
    public const string SHOW_RANK_DETAIL_WIN = "show_rank_detail_win";
}
