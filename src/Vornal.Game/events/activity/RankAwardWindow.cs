/// <summary>The configured rewards of one ranking of the gold activity, a row for each range of ranks.</summary>
public class RankAwardWindow : UIFullScreen
{
    /// <summary>
    /// The count is the length of RankAwardMediator.Rows; each row then fetches its own entry from
    /// that list by its index, which starts at 1.
    /// </summary>
    public void Refresh(int count) => Trans["bgTex/Body/Scroll View/LoopTool"].loopTool.Init(count);

    /// <summary>
    /// The mediator calls this after Refresh at each notification, also when the window is already
    /// open, so the title follows the ranking whose rows are listed.
    /// </summary>
    public void UpdateTitle(int type)
    {
        var key = (GoldActivityBoxType)type switch
        {
            GoldActivityBoxType.UnionRankingReward => "Union Ranking",
            GoldActivityBoxType.RankingReward => "Individual Ranking",
            _ => null,
        };
        // A type that is neither ranking has no key and leaves the title as it was.
        if (key != null)
            Trans["bgTex/Body/titleSpr/titleLbl"].text = UIUtil.XLAT(key, isBold: true);
    }

    protected override void OnInit() { }

    protected override void OnInitEvent()
    {
        Trans["bgTex/Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["bgTex/Top/BackButton"].onClick = OnBackBtnClick;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        SetTitleName("bgTex/Top/NameLabel", "Rank Award");
        Trans["bgTex/bottom/hintLbl"].text = UIUtil.XLAT("GoldActivity_Txt01");
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
