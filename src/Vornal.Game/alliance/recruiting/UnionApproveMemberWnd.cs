/// <summary>The players waiting to be let into the alliance.</summary>
public class UnionApproveMemberWnd : UIFullScreen
{
    const string title = "Top/NameLabel";
    const string closeBtn = "Top/CloseButton";
    const string backBtn = "Top/BackButton";
    const string loopTool = "scrollViewBg/scrollView/loopTool";
    const string emptyNote = "scrollViewBg/Empty";

    /// <summary>
    /// The mediator changes its holder before calling this, since the rows made by Init read their
    /// players from there.
    /// </summary>
    public void Refresh(int count)
    {
        Trans[emptyNote].activeSelf = count == 0;
        Trans[loopTool].loopTool.Init(count);
    }

    protected override void OnInit()
    {
        SetTitleName(title, "LMshenqing");
        // Hidden until the first Refresh, so that a list still on its way is not announced as
        // empty.
        Trans[emptyNote].activeSelf = false;
    }

    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[backBtn].onClick = OnBackBtnClick;
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
