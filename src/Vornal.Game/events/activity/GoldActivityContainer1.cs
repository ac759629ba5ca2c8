/// <summary>The personal ranking of the gold activity: the player's rank and points over the list of players.</summary>
public class GoldActivityContainer1 : UIBase
{
    static ActivityDataMgr Data => ActivityDataMgr.Instance;

    /// <summary>
    /// Runs when the ranking answer has arrived; count is the length of the list in
    /// ActivityDataMgr, from which the rows are read.
    /// </summary>
    public void Refresh(int count)
    {
        // Rank 0 counts as unranked and prints a text instead: rank 12 ends in ":12", rank 0 in
        // the wording of GoldActivity_Txt05.
        Trans["myRankBgSpr/myRankLbl1"].text = UIUtil.Format(
            "{0}:{1}",
            UIUtil.XLAT("GoldActivity_Title05"),
            Data.MyGoldRank != 0 ? Data.MyGoldRank : UIUtil.XLAT("GoldActivity_Txt05")
        );
        Trans["scrollView1/loopTool1"].loopTool.Init(count);
    }

    public void OnRewrdsBoxBtn()
    {
        // Set before the notification, because its handler reads this value to choose the rows and
        // the title.
        RankAwardMediator.rankAward = (int)GoldActivityBoxType.RankingReward;
        AppFacade.Instance.SendNotification(ActivityNotifyPublic.SHOW_ACTIVITY_RANK_AWARD_WIN);
    }

    protected override void OnInit() => Trans["rewardBtn1"].onClick = OnRewrdsBoxBtn;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans["rewardLbl1"].text = UIUtil.XLAT("GoldActivity_Title04");
        Trans["hintLbl"].text = UIUtil.XLAT("GoldActivity_Txt04");
        // The points come from the activity's own answer, not from the ranking answer that drives
        // Refresh.
        Trans["integralLbl1"].text = UIUtil.Format(
            "{0}:{1}",
            UIUtil.XLAT("GoldActivity_Title01"),
            Data.MyGoldActivityInfo.my_integral
        );
    }
}
