using System.Globalization;

/// <summary>
/// The mails of one category, newest first. Pulled up past its end it asks for more; a switch turns on the mode in
/// which mails are chosen and deleted, and out of it one button reads every mail and claims what came with them.
/// </summary>
public class MailEntryWindow : UIFullScreen
{
    /// <summary>The list was pulled past its end.</summary>
    public const string fetchNew = "fetchNew";

    /// <summary>A bool: every held mail is chosen, or none is.</summary>
    public const string allSelect = "CtrlNode/on/allSelect";

    public const string deleteBtn = "CtrlNode/on/deleteBtn";
    public const string readAllBtn = "CtrlNode/off/readAllBtn";

    /// <summary>How far the list must be pulled past its end to ask for the next page.</summary>
    public const float PullDistance = 80;

    /// <summary>One scene of three drawings for each category.</summary>
    const int Scenes = 8;

    const string closeBtn = "Top/CloseButton";
    const string backBtn = "Top/BackButton";
    const string titleLabel = "Top/NameLabel";
    const string scrollViewPath = "scrollView";
    const string loopToolPath = "scrollView/loopTool";
    const string emptyLabel = "scrollView/emptyLabel";
    const string pullLabel = "pullLabel";
    const string pullText = "pullLabel/text";
    const string spinner = "pullLabel/spinner";
    const string ctrlNode = "CtrlNode";
    const string selectSwitch = "CtrlNode/selectSwitch";
    const string selectLbl = "CtrlNode/selectLbl";
    const string onPart = "CtrlNode/on";
    const string offPart = "CtrlNode/off";
    const string readAllLbl = "CtrlNode/off/readAllBtn/Label";
    const string allSelectLbl = "CtrlNode/on/allSelectLbl";

    bool lastActive = true;

    /// <summary>The category holds no mail, as of the last rebuild or refill.</summary>
    bool empty;

    public bool bSelectMode { get; private set; }

    public bool bAllSelect { get; private set; }

    LoopTool loopTool => Trans[loopToolPath].loopTool;

    ScrollView mScrollView => Trans[scrollViewPath].scrollView;

    /// <summary>The rows that exist, which are those near the view.</summary>
    public IEnumerable<MailLoopItem> Rows => loopTool.GetItemList<MailLoopItem>().OfType<MailLoopItem>();

    /// <summary>How far the list stands pulled up past its end, in the way that brings it back: below zero when pulled.</summary>
    float PulledPast => mScrollView.Overshoot.Y;

    /// <summary>The category's name over the list, and its scene on the banner.</summary>
    public void ShowCategory(int category, string nameKey)
    {
        SetTitleName(titleLabel, nameKey);
        for (var scene = 1; scene <= Scenes; scene++)
            foreach (var drawing in (string[])["a", "b", "c"])
                Trans[string.Create(CultureInfo.InvariantCulture, $"Banner/scene{scene}{drawing}")].activeSelf =
                    scene == category;
    }

    /// <summary>Builds the rows anew from the first, while the window is in sight.</summary>
    public void Rebuild(int count)
    {
        if (!Node.ActiveInTree)
            return;
        ShowEmpty(count == 0);
        loopTool.Init(count);
    }

    /// <summary>Fills the rows again where they stand, while the window is in sight.</summary>
    public void Refill(int count)
    {
        if (!Node.ActiveInTree)
            return;
        ShowEmpty(count == 0);
        loopTool.Refresh(count);
    }

    /// <summary>Every mail of the category is held: the pull says so until the window closes.</summary>
    public void ShowNoMore()
    {
        Trans[spinner].activeSelf = false;
        Trans[pullText].text = UIUtil.XLAT("NoMoreRecord");
    }

    protected override void OnInit()
    {
        Trans[spinner].activeSelf = true;
        Trans[pullText].text = UIUtil.XLAT("ReleaseLoadMore");
        Trans[emptyLabel].activeSelf = false;
        ShowPull(false);
        ShowParts();
    }

    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[backBtn].onClick = OnBackBtnClick;
        Raw(selectSwitch, OnSelectMode);
        Raw(allSelect, OnAllSelect);
        Trans[deleteBtn].onClick = () => Broadcast(deleteBtn);
        Trans[readAllBtn].onClick = OnReadAll;
        mScrollView.DragEnded = () =>
        {
            if (PulledPast <= -PullDistance)
                Broadcast(fetchNew);
        };
    }

    protected override void OnFirstFrame()
    {
        Trans[emptyLabel].text = UIUtil.XLAT("NoMail_Message");
        Trans[readAllLbl].text = UIUtil.XLAT("MarkReaded");
        Trans[allSelectLbl].text = UIUtil.XLAT("All", isBold: true, isUpper: true);
        if (Trans[spinner].activeSelf)
            Trans[pullText].text = UIUtil.XLAT("Release_to_get_more");
    }

    /// <summary>Shown again once a window above it closes: the rows follow what changed meanwhile.</summary>
    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (MailEntryMediator.Instance.Ldh.GetData() is { } held)
            Refill(held.Count);
    }

    protected override void OnFrame()
    {
        var pulled = mScrollView.Scrollable && PulledPast <= -PullDistance;
        if (pulled != lastActive)
            ShowPull(pulled);
    }

    protected override void OnPreClose()
    {
        Broadcast(PreClose);
        MailLoopItem.inSelectMode = false;
    }

    /// <summary>
    /// An empty category shows its notice where the rows would stand, and greys what acts on mails, since there is none
    /// to read, choose or delete; the switch stays live while the player is choosing, so that the mode can be left.
    /// </summary>
    void ShowEmpty(bool isEmpty)
    {
        empty = isEmpty;
        Trans[emptyLabel].activeSelf = isEmpty;
        ShowControls();
    }

    void ShowControls()
    {
        UIUtil.SetButtonGray(Trans[readAllBtn], empty);
        UIUtil.SetButtonGray(Trans[deleteBtn], empty);
        UIUtil.SetButtonGray(Trans[allSelect], empty);
        GreyCaption(allSelectLbl, empty);
        UIUtil.SetButtonGray(Trans[selectSwitch], empty && !bSelectMode);
        GreyCaption(selectLbl, empty && !bSelectMode);
    }

    /// <summary>
    /// A caption beside its greyed toggle has no face of its own to grey: it dims as the caption of a tab that is off
    /// does, so that it looks out of use as its toggle does.
    /// </summary>
    void GreyCaption(string path, bool grey)
    {
        UIUtil.SetGrey(Trans[path], grey);
        Trans[path].color = grey ? UIUtil.deactiveColor : UIUtil.activeColor;
    }

    void ShowPull(bool show)
    {
        lastActive = show;
        Trans[pullLabel].activeSelf = show;
    }

    void ShowParts()
    {
        Trans[onPart].activeSelf = bSelectMode;
        Trans[offPart].activeSelf = !bSelectMode;
    }

    void OnSelectMode()
    {
        bSelectMode = Trans[selectSwitch].toggle.Value;
        ShowParts();
        MailLoopItem.inSelectMode = bSelectMode;
        foreach (var row in Rows)
            row.ShowSelect = bSelectMode;
        if (!bSelectMode)
            ChooseAll(false);
        ShowControls();
    }

    void OnAllSelect() => ChooseAll(Trans[allSelect].toggle.Value);

    void ChooseAll(bool select)
    {
        bAllSelect = select;
        Trans[allSelect].toggle.Value = select;
        Broadcast(allSelect, select);
        foreach (var row in Rows)
            row.SetSelectedState(select);
    }

    void OnReadAll()
    {
        foreach (var row in Rows)
        {
            row.HideDot(true);
            row.HideGiftIcon(true);
        }
        Broadcast(readAllBtn);
    }

    /// <summary>A switch that turns over with every tap, however quick, so that it never parts from what it shows.</summary>
    void Raw(string path, Action handler)
    {
        var node = Trans[path];
        node.Event.IntervalTime = 0;
        node.onClick = handler;
    }
}
