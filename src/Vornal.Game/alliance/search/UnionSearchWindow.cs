/// <summary>The alliances to join, a keyword search, the invitations waiting and the way to found one's own.</summary>
public class UnionSearchWindow : UIFullScreen
{
    /// <summary>
    /// The three public paths serve twice: they find the button in the layout, and they name the
    /// message that OnInitEvent broadcasts and UnionSearchMediator.AddEvent listens for.
    /// </summary>
    public const string invitationBtn = "invitationBtn";
    public const string CreateBtn = "CreateNode/CreateBtn";
    public const string searchBtn = "SearchNode/searchBtn";

    const string closeBtn = "Top/CloseButton";
    const string backBtn = "Top/BackButton";
    const string title = "Top/NameLabel";
    const string numberSprite = "invitationBtn/numberSprite";
    const string number = "invitationBtn/numberSprite/number";
    const string invitationLabel = "invitationBtn/invitationLabel";
    const string scrollView = "scrollViewBg/scrollView";
    const string loopTool = "scrollViewBg/scrollView/loopTool";
    const string creatLabel = "CreateNode/CreateBtn/CreatLabel";
    const string input = "SearchNode/input";
    const string searchLabel = "SearchNode/searchBtn/searchLabel";
    const string noCanJoinUnion = "noCanJoinUnion";

    public void ChangeInviteNumber(int currentNumber)
    {
        // The number lies beneath the sprite in the layout, so hiding the sprite at 0 hides the
        // number with it.
        Trans[numberSprite].activeSelf = currentNumber != 0;
        Trans[number].text = UIUtil.IntToMax99String(currentNumber);
    }

    /// <summary>
    /// Draws a list that was just replaced: Init sets the rows up for the new count, and the hint
    /// for an empty list shows at 0 only.
    /// </summary>
    public void Refresh(int count)
    {
        Trans[noCanJoinUnion].activeSelf = count == 0;
        Trans[loopTool].loopTool.Init(count);
        Trans[scrollView].scrollView.ResetPosition();
    }

    /// <summary>
    /// Redraws rows whose data changed while their count did not, as after an application is
    /// marked. The hint stays as Refresh left it.
    /// </summary>
    public void RefreshCur(int count)
    {
        Trans[loopTool].loopTool.Refresh(count);
        Trans[scrollView].scrollView.ResetPosition();
    }

    protected override void OnInit()
    {
        SetTitleName(title, "Alliance");
        Trans[creatLabel].text = UIUtil.XLAT("Create", isBold: true, isUpper: true);
        Trans[noCanJoinUnion].text = UIUtil.XLAT("NoGuild");
        Trans[input].input.Placeholder = UIUtil.XLAT("WriteGuildName");
        Trans[searchLabel].text = UIUtil.XLAT("Search");
        Trans[invitationLabel].text = UIUtil.XLAT("LMyaoqing");
        // The count is unknown until the first answer, so the hint stays hidden until Refresh
        // decides.
        Trans[noCanJoinUnion].activeSelf = false;
    }

    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[backBtn].onClick = OnBackBtnClick;
        Trans[invitationBtn].onClick = () => Broadcast(invitationBtn);
        Trans[CreateBtn].onClick = () => Broadcast(CreateBtn);
        // The field is read at the tap, not when the handler is bound, so the keyword is the text
        // of that moment. It travels as a string, which the mediator's listener is typed for.
        Trans[searchBtn].onClick = () => Broadcast(searchBtn, Trans[input].input.Value);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
