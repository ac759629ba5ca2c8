/// <summary>Every open request of the alliance: the player's own first, to see, then the others', each to help.</summary>
public class UnionHelpWindow : UIFullScreen
{
    public const string AllHelp = "all_help";

    const string AllHelpButton = "bgTex/fenGeSpr/allHelpBtn";

    public LoopTool? helpLoopTool { get; private set; }

    static UnionHelpDataMgr Help => UnionHelpDataMgr.Instance;

    /// <summary>
    /// Runs on the first frame and again whenever the mediator has sorted the changed requests.
    /// Rows look up their request by index, so the store must be in its final order before Init.
    /// </summary>
    public void UpdateItem()
    {
        UpdateBtn();
        var count = Help.MyHelpInfoDic.Count + Help.helpInfoDic.Count;
        // Own and other requests share one run of indexes, so the row count must be the sum of
        // both stores.
        helpLoopTool?.Init(count);
        var empty = Trans["bgTex/scrollView/Room/Large/emptyLabel"];
        empty.activeSelf = count == 0;
        empty.text = UIUtil.XLAT("NoHelpRequests");
    }

    /// <summary>
    /// Only other members' requests count, since the player's own cannot be helped from here: with
    /// 2 own and no others the button is grey.
    /// </summary>
    public void UpdateBtn() => UIUtil.SetButtonGray(Trans[AllHelpButton], Help.helpInfoDic.Count < 1);

    protected override void OnInit() => helpLoopTool = Trans["bgTex/scrollView/loopTool"].loopTool;

    protected override void OnInitEvent()
    {
        Trans["bgTex/Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["bgTex/Top/BackButton"].onClick = OnBackBtnClick;
        Trans[AllHelpButton].onClick = () => Broadcast(AllHelp);
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        UpdateItem();
        SetTitleName("bgTex/Top/NameLabel", UITitle.UnionHelp);
        Trans[AllHelpButton + "/allHelpLbl"].text = UIUtil.XLAT("AllHelp", isBold: true, isUpper: true);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
