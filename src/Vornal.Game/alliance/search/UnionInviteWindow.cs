/// <summary>The alliances that have invited the player.</summary>
public class UnionInviteWindow : UIFullScreen
{
    const string closeBtn = "Top/CloseButton";
    const string backBtn = "Top/BackButton";
    const string title = "Top/NameLabel";
    const string loopTool = "scrollViewBg/scrollView/loopTool";
    const string emptyNote = "scrollViewBg/Empty";

    /// <summary>
    /// UnionInviteMediator passes the row count of its Ldh, or 0 when that has no data. Each
    /// UnionInviteItem then reads its row from the same holder by index, so the holder must be
    /// filled before this call.
    /// </summary>
    public void RefreshWindow(int count)
    {
        Trans[emptyNote].activeSelf = count == 0;
        Trans[loopTool].loopTool.Init(count);
    }

    protected override void OnInit() => SetTitleName(title, "LMyaoqing");

    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[backBtn].onClick = OnBackBtnClick;
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
