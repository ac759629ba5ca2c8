/// <summary>The alliance's past rally fights, page by page as the server hands them out; a pull past the end asks for more.</summary>
public class FightRecordWnd : UIPopup
{
    public const string msg_fetch_new = "msg_fetch_new";

    /// <summary>How far past its end the list must be pulled for the next page.</summary>
    public const float PullForMore = 80;

    const string List = "scrollviewBG/scrollview";

    LoopTool loopTool => Trans[List + "/loopTool"].loopTool;

    public IEnumerable<FightRecordItem> Rows => loopTool.GetItemList<FightRecordItem>().OfType<FightRecordItem>();

    /// <summary>The first page builds the list; a later one adds to it where it stands.</summary>
    public void RefreshView()
    {
        var count = MassDataMgr.Instance.FightRecordLst.Count;
        Trans[List + "/emptyLbl"].activeSelf = count == 0;
        if (MassDataMgr.Instance.CurFightRecordPage == 0)
            loopTool.Init(count);
        else
            loopTool.Refresh(count);
    }

    void OnDragFinished()
    {
        if (Trans[List].scrollView.Overshoot.Y <= -PullForMore)
            Broadcast(msg_fetch_new);
    }

    protected override void OnInit()
    {
        SetPopUpTitleText("top/nameLbl", UIUtil.XLAT("WarRecord"));
        Trans["containerTop/typeLbl"].text = UIUtil.XLAT("WarType");
        Trans["containerTop/memberLbl"].text = UIUtil.XLAT("Members");
        Trans["containerTop/enemyLbl"].text = UIUtil.XLAT("Enemy");
        Trans["containerTop/timeLbl"].text = UIUtil.XLAT("WarTime");
    }

    protected override void OnInitEvent()
    {
        Trans["top/backBtn"].onClick = OnMaskClick;
        Trans["top/closeBtn"].onClick = () => AppFacade.Instance.SendNotification(NotifyPublic.SHOW_MAIN_WIN);
        Trans[List].scrollView.DragEnded = OnDragFinished;
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
