/// <summary>
/// The chat: a tab for the kingdom and one for the alliance, the list of messages with the newest at the bottom, and the
/// input line with its face and send buttons. Pulling the list down past its top asks for older messages; messages that
/// come while the player reads older ones are counted on a button that leads back to the newest.
/// </summary>
public class ChatMainWindow : UIFullScreen
{
    public const string closeBtn = "Top/CloseButton";
    public const string backBtn = "Top/BackButton";
    public const string titleLabel = "Top/NameLabel";
    public const string friendBtn = "friendBtn";
    public const string tab1 = "Toggle/tab1";
    public const string tab2 = "Toggle/tab2";
    public const string title_1 = "Toggle/tab1/title_1";
    public const string title_2 = "Toggle/tab2/title_2";
    public const string inputNode = "InputPanel/InputNode";
    public const string faceBtn = "InputPanel/InputNode/faceBtn";
    public const string input = "InputPanel/InputNode/input";
    public const string sendBtn = "InputPanel/InputNode/sendBtn";
    public const string sendLabel = "InputPanel/InputNode/sendBtn/sendLabel";
    public const string scrollView = "scrollViewBg/scrollView";
    public const string content = "scrollViewBg/scrollView/content";
    public const string newMsg = "upperPanel/newMsg";
    public const string newMsgLabel = "upperPanel/newMsg/count";
    public const string forbiddeTip = "upperPanel/forbiddeTip";
    public const string emptyLabel = "scrollViewBg/scrollView/emptyLabel";
    public const string loadingGo = "loadingGo";
    public const string loadingSprite = "loadingGo/Sprite";
    public const string switchTab = "switchTab";

    /// <summary>How far the list is pulled past its top before older messages are asked for.</summary>
    public const float PullDistance = 80;

    /// <summary>How far the input bar rises to make room for the faces.</summary>
    const float InputRise = 315;

    public ChatLoopTool? cloopTool { get; private set; }

    public ScrollView? mScrollView { get; private set; }

    /// <summary>Whether the pull indicator shows.</summary>
    public bool lastActive { get; private set; } = true;

    /// <summary>False while the alliance tab is shown to a lord without an alliance.</summary>
    public bool IsAllowed { get; private set; } = true;

    /// <summary>The records that the list was built from, and how many of them had gone from its oldest end then.</summary>
    (ChatQueue? Queue, int LetGo) built;

    static ChatQueue Current => ChatDataCenter.Instance.GetCurChatQueue();

    public void Refresh()
    {
        SetAllow(true);
        ClearList();
        InitCreate();
    }

    /// <summary>Empties the list, and hides the notice of an empty channel until the channel's lines are shown.</summary>
    public void ClearList()
    {
        cloopTool?.Reset();
        Trans[emptyLabel].activeSelf = false;
    }

    public void InitCreate()
    {
        built = (Current, Current.LetGo);
        cloopTool?.Init(Current.GetLength());
        ShowIfEmpty();
    }

    public void RefreshCur()
    {
        cloopTool?.SetMaxCount(Current.GetLength());
        cloopTool?.RefreshCur();
        ShowIfEmpty();
    }

    public void RefreshCurByRecord(int recordNum)
    {
        cloopTool?.SetMaxCount(Current.GetLength());
        cloopTool?.RefreshAndFlush(recordNum);
        ShowIfEmpty();
    }

    /// <summary>
    /// The list reads the record from the queue; it only learns that one more came, and how many of the oldest went to
    /// make room for it.
    /// </summary>
    public void AddItem(ChatVO? vo)
    {
        if (built.Queue == Current)
            cloopTool?.ForgetOldest(Current.LetGo - built.LetGo);
        built = (Current, Current.LetGo);
        cloopTool?.ChatAdd(Current.GetLength(), NewMsgCallBack);
        ShowIfEmpty();
    }

    /// <summary>A channel shown in which nobody has spoken says so, where the list would stand bare.</summary>
    void ShowIfEmpty() => Trans[emptyLabel].activeSelf = IsAllowed && Current.GetLength() == 0;

    public void NewMsgCallBack(bool seen)
    {
        if (seen)
        {
            SetActiveNewMsgBtn(false);
            return;
        }
        ChatMainMediator.Instance.newMessageNum++;
        SetActiveNewMsgBtn(true);
    }

    public void SetActiveNewMsgBtn(bool flag)
    {
        if (Trans[newMsg].activeSelf != flag)
            Trans[newMsg].activeSelf = flag;
        if (flag)
            Trans[newMsgLabel].text = UIUtil.Format("[b]{0}[-]", ChatMainMediator.Instance.newMessageNum);
        else
            ChatMainMediator.Instance.newMessageNum = 0;
    }

    public void OnNewMsgBtn() => Refresh();

    /// <summary>Shows a channel, or, false, the notice that the lord has no alliance, with the send button greyed.</summary>
    public void SetAllow(bool flag)
    {
        IsAllowed = flag;
        ClearList();
        SetActiveNewMsgBtn(false);
        Trans[forbiddeTip].activeSelf = !flag;
        UIUtil.SetButtonGray(Trans[sendBtn], !flag);
    }

    public void ClearInputString() => Trans[input].input.Value = "";

    public void AppendFaceStr(string symbolStr) => Trans[input].input.Value += symbolStr;

    /// <summary>Raises the input bar for the faces, and then runs the callback.</summary>
    public void MoveUI(Action? callback) => ChatMgr.MoveUI(Trans[inputNode].gameObject, 0, InputRise, true, callback);

    public void MoveUIBack() => ChatMgr.MoveUI(Trans[inputNode].gameObject, 0, -InputRise, true, null);

    public void SetToggleStart(int v)
    {
        Trans[tab1].toggle.Value = v == ChatMainMediator.KingdomTab;
        Trans[tab2].toggle.Value = v == ChatMainMediator.AllianceTab;
    }

    public void SetLoadingMode(bool v)
    {
        Trans[loadingSprite].activeSelf = v;
        Trans[loadingGo].text = UIUtil.XLAT(v ? "ReleaseLoadMore" : "NoMoreRecord");
    }

    public void SetLoadingFlag(bool flag)
    {
        if (flag == lastActive)
            return;
        Trans[loadingGo].activeSelf = flag;
        lastActive = flag;
    }

    /// <summary>A drag let go far enough past the top asks for older messages, unless the channel has none left.</summary>
    public void OnDragFinished()
    {
        if (cloopTool == null || PulledDown() < PullDistance)
            return;
        if (Current.IsAllRequested)
            SetLoadingMode(false);
        else
            ChatProxy.Instance.Send_ChannelHistoryReq(cloopTool.maxCount, cloopTool.maxCount + 9);
    }

    /// <summary>Typed brackets become the full-width ones, which form no tag, and line breaks go.</summary>
    public void OnInputChange()
    {
        var field = Trans[input].input;
        var clean = UIUtil.TypedLine(field.Value);
        if (clean != field.Value)
            field.Value = clean;
    }

    protected override void OnInit()
    {
        cloopTool = Trans[content].gameObject.Require<ChatLoopTool>();
        (cloopTool.gap, cloopTool.loopType, cloopTool.arrangeDirection) = (
            20,
            LoopTool.LoopType.Variable,
            LoopTool.Direction.UpToDown
        );
        mScrollView = Trans[scrollView].scrollView;
        SetLoadingMode(true);
        SetLoadingFlag(false);
        SetTitleName(titleLabel, "Chat");
        Trans[title_1].text = UIUtil.XLAT("KingDom", isBold: true, isUpper: true);
        Trans[title_2].text = UIUtil.XLAT("Alliance", isBold: true, isUpper: true);
        Trans[forbiddeTip].text = UIUtil.XLAT("Chat_No_Alliance_Tips");
        Trans[emptyLabel].text = UIUtil.XLAT("NoChat_Message");
        Trans[sendLabel].text = UIUtil.XLAT("ChatSend", isBold: true, isUpper: true);
        Trans[newMsg].activeSelf = false;
    }

    protected override void OnInitEvent()
    {
        Trans[closeBtn].onClick = OnCloseBtnClick;
        Trans[backBtn].onClick = OnBackBtnClick;
        Trans[friendBtn].onClick = () => Broadcast(friendBtn);
        Trans[faceBtn].onClick = () => Broadcast(faceBtn);
        foreach (
            var (tab, number) in new[] { (tab1, ChatMainMediator.KingdomTab), (tab2, ChatMainMediator.AllianceTab) }
        )
        {
            Trans[tab].Event.IntervalTime = 0;
            Trans[tab].onClick = () =>
            {
                ClearList();
                Broadcast(switchTab, number);
            };
            UIUtil.SetToggleLabelGraySwitch(Trans[tab]);
        }
        Trans[newMsg].onClick = OnNewMsgBtn;
        Trans[sendBtn].onClick = () => Broadcast(sendBtn, Trans[input].input.Value);
        Trans[input].inputOnChange = OnInputChange;
        mScrollView!.DragEnded = OnDragFinished;
    }

    protected override void OnFrame() => SetLoadingFlag(PulledDown() >= PullDistance);

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>How far the list's content stands below its top, while it is held to its ends there; 0 for an empty list.</summary>
    float PulledDown() =>
        IsAllowed
        && cloopTool is { maxCount: > 0 }
        && mScrollView is { Movement: Movement.Vertical, SpringsBack: true } view
            ? view.Overshoot.Y
            : 0;
}
