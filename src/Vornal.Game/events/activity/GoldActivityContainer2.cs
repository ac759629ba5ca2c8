/// <summary>The alliance ranking of the gold activity: the alliance's rank and points over the list of alliances.</summary>
public class GoldActivityContainer2 : UIBase
{
    static ActivityDataMgr Data => ActivityDataMgr.Instance;

    public void Refresh(int count)
    {
        Trans["scrollView2/loopTool2"].loopTool.Init(count);
        // A UnionID of 0 means no alliance. Points and rank then both show the GoldActivity_Txt06
        // text, whatever the data manager holds.
        var member = UserDataMgr.Instance.UnionID != 0;
        var none = UIUtil.XLAT("GoldActivity_Txt06");
        Trans["integralLbl2"].text = UIUtil.Format(
            "{0}:{1}",
            UIUtil.XLAT("GoldActivity_Title06"),
            member ? Data.MyUnionIntegral : none
        );
        // Three cases: no alliance gives the GoldActivity_Txt06 text, a member whose alliance has
        // rank 0 gets GoldActivity_Txt05, and a rank of 4 prints as 4.
        Trans["myRankBgSpr2/myRankLbl2"].text = UIUtil.Format(
            "{0}:{1}",
            UIUtil.XLAT("GoldActivity_Title07"),
            !member ? none
                : Data.MyGoldUNionRank != 0 ? Data.MyGoldUNionRank
                : UIUtil.XLAT("GoldActivity_Txt05")
        );
    }

    public void OnRewardBtn()
    {
        // Chooses the alliance rows of the reward table; it has to be set before the notification,
        // whose handler reads it.
        RankAwardMediator.rankAward = (int)GoldActivityBoxType.UnionRankingReward;
        AppFacade.Instance.SendNotification(ActivityNotifyPublic.SHOW_ACTIVITY_RANK_AWARD_WIN);
    }

    protected override void OnInit() => Trans["rewardBtn2"].onClick = OnRewardBtn;

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans["rewardLbl2"].text = UIUtil.XLAT("GoldActivity_Title04");
        Trans["hintLbl"].text = UIUtil.XLAT("GoldActivity_Txt04");
    }
}
