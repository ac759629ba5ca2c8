/// <summary>Players to invite, with a search by name.</summary>
public class UnionManageInviteWnd : UIFullScreen
{
    /// <summary>
    /// Serves twice: as the path of the button inside the window and as the name of the event that
    /// the mediator listens for.
    /// </summary>
    public const string searchBtn = "SearchNode/searchBtn";

    const string closeBtn = "Top/CloseButton";
    const string backBtn = "Top/BackButton";
    const string titleSpr = "Top/NameLabel";
    const string scrollView = "scrollViewBg/scrollView";
    const string loopTool = "scrollViewBg/scrollView/loopTool";
    const string input = "SearchNode/input";
    const string searchLabel = "SearchNode/searchBtn/searchLabel";
    const string noPlayerLab = "noPlayerLab";

    /// <summary>An empty answer also says so in a box, over the note where the rows would be.</summary>
    public void Refresh(int count)
    {
        // Set at each answer, so the note of an empty search goes away once a later one finds
        // players.
        Trans[noPlayerLab].activeSelf = count == 0;
        if (count == 0)
            UIMgr.Instance.MsgBox(UIUtil.XLAT("Union_no_player_tips"), MB.CONFIRM);
        // Runs for a count of 0 too, so that the list is set to the new answer and not left at the
        // count of the search before.
        Trans[loopTool].loopTool.Init(count);
    }

    public void RefreshCur(int count) => Trans[loopTool].loopTool.Refresh(count);

    protected override void OnInit()
    {
        SetTitleName(titleSpr, "LMyaoqingwanjia");
        Trans[searchLabel].text = UIUtil.XLAT("Search", isBold: true, isUpper: true);
        Trans[input].input.Placeholder = UIUtil.XLAT("WriteName");
        Trans[noPlayerLab].text = UIUtil.XLAT("Union_no_player_tips");
        // The text is prepared but kept hidden until an answer has come, as no search has failed
        // yet.
        Trans[noPlayerLab].activeSelf = false;
    }

    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[backBtn].onClick = OnBackBtnClick;
        // The input is read inside the handler, so the broadcast carries the name as it stands at
        // the tap, not as it was when the window was set up.
        Trans[searchBtn].onClick = () => Broadcast(searchBtn, Trans[input].input.Value);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
