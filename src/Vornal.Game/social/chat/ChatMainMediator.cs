using System.Text.RegularExpressions;

/// <summary>
/// Opens the chat window on the last tab chosen, makes a tab's channel current, sends what the player types, and keeps
/// the open list in step with the messages and the pages of history that arrive.
/// </summary>
public partial class ChatMainMediator()
    : WindowMediator<ChatMainMediator, ChatMainWindow>(GameDefine.UIPathDefine.ChatMainWindow)
{
    public const int KingdomTab = 1;
    public const int AllianceTab = 2;

    /// <summary>The longest text sent, in UTF-16 units.</summary>
    const int MaxLength = 300;

    /// <summary>The tab last chosen, kept across closings: 0 until the window has been opened.</summary>
    public int curTab { get; private set; }

    /// <summary>Messages for the shown channel that came while its newest row was out of view.</summary>
    public int newMessageNum { get; set; }

    public bool IsOpenUI => View != null;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [ChatNotifyPublic.OpenChatMainWindow] = _ => OpenWindow(),
            [ChatNotifyPublic.ChatMainRecvMsg] = n => n.Receive<int>(OnRecvMsg),
            [ChatNotifyPublic.CloseChatExtendWindow] = _ => OnExtendWindowClose(),
            [ChatNotifyPublic.AppendInputText] = n => n.Receive<string>(HandleAppendInput),
            [ChatNotifyPublic.ChatHistoryArrived] = n => n.Receive<ChatHistoryRefresh>(OnHistory),
            [ChatNotifyPublic.ChatTranslateSwitch] = _ => OnTranslateSwitch(),
            [ChatNotifyPublic.ChatRecordsDropped] = _ => OnRecordsDropped(),
        };

    public void OpenWindow()
    {
        if (View != null)
        {
            Debuger.LogError("window ChatMainWindow allready exist!!");
            return;
        }
        ChatMgr.Instance.IsOpenUI = true;
        var opened = Open(window =>
        {
            var tab = curTab == 0 ? KingdomTab : curTab;
            OnSwitchTab(tab);
            window.SetToggleStart(tab);
        });
        ChatMgr.Instance.IsOpenUI = opened != null;
    }

    public void OnSwitchTab(int tab)
    {
        curTab = tab;
        if (tab == AllianceTab)
        {
            var alliance = UserDataMgr.Instance.UnionID;
            if (alliance == 0)
                HandleNoUnion();
            else
            {
                ChatMgr.Instance.CurChannelId = alliance;
                if (View != null && ChatDataCenter.Instance.GetChatQueue(alliance).IsFirstReq)
                {
                    View.SetAllow(true);
                    ChatProxy.Instance.Send_ChannelHistoryReq(0, 9);
                }
                else
                    View?.Refresh();
            }
        }
        else
        {
            ChatMgr.Instance.CurChannelId = 0;
            View?.Refresh();
        }
        SendNotification(ChatNotifyPublic.ChatBriefViewRecvMsg);
    }

    /// <summary>Sends the typed text to the current channel, cut to its length, filtered and with its places marked.</summary>
    public void OnSendBtn(string? text)
    {
        if (string.IsNullOrEmpty(text))
        {
            Debuger.LogError("输入为空");
            return;
        }
        if (text.Length > MaxLength)
            text = text[..MaxLength];
        ChatProxy.Instance.Send_SendChatReq(WrapCoordinate(CheckFilter(text)), (int)ChatMessageTextType.Text);
        View?.ClearInputString();
    }

    /// <summary>The text in lower case, each banned word starred.</summary>
    public static string CheckFilter(string source) => FilterHelper.Instance.ReplaceAll(source);

    /// <summary>Each x:y of the text in angle brackets, which the chat shows as a place to tap.</summary>
    public static string WrapCoordinate(string source) => Coordinate().Replace(source, "<${pos}>");

    public void HandleNoUnion() => View?.SetAllow(false);

    public void OnFaceBtn() => View?.MoveUI(() => ChatExtendMediator.Instance.OpenWindow());

    public void OnFriendBtn() => SendNotification(MailNotifyPublic.ShowContactsWindow);

    public void HandleAppendInput(string symbolStr) => View?.AppendFaceStr(symbolStr);

    public void OnExtendWindowClose() => View?.MoveUIBack();

    public void OnRecvMsg(int channelId)
    {
        if (View != null && channelId == ChatMgr.Instance.CurChannelId && View.IsAllowed)
            View.AddItem(ChatDataCenter.Instance.GetCurChatQueue().GetLast());
    }

    /// <summary>The first page of a channel's history: the shown channel's list is drawn from its newest end.</summary>
    public void RefreshStart(int channelId)
    {
        if (View != null && channelId == ChatMgr.Instance.CurChannelId && View.IsAllowed)
            View.Refresh();
    }

    /// <summary>A later page, of so many records put in front; 0 when nothing older was left.</summary>
    public void RefreshCurPos(int channelId, int recordNum)
    {
        if (View != null && channelId == ChatMgr.Instance.CurChannelId && View.IsAllowed)
            View.RefreshCurByRecord(recordNum);
    }

    /// <summary>The list forgets the rows of the records that are gone, which it would otherwise read as it is dragged.</summary>
    public void OnRecordsDropped()
    {
        if (View != null && View.IsAllowed)
            View.Refresh();
    }

    public void OnTranslateSwitch()
    {
        if (View != null && View.IsAllowed)
            View.RefreshCur();
    }

    protected override void AddEvent(ChatMainWindow window)
    {
        window.AddListener(ChatMainWindow.friendBtn, OnFriendBtn);
        window.AddListener(ChatMainWindow.faceBtn, OnFaceBtn);
        window.AddListener<int>(ChatMainWindow.switchTab, OnSwitchTab);
        window.AddListener<string>(ChatMainWindow.sendBtn, OnSendBtn);
    }

    protected override void OnPreClose()
    {
        ChatDataCenter.Instance.CutExtraRecord();
        ChatMgr.Instance.IsOpenUI = false;
        newMessageNum = 0;
        base.OnPreClose();
    }

    void OnHistory(ChatHistoryRefresh page)
    {
        if (page.IsFirstPage)
            RefreshStart(page.ChannelId);
        else
            RefreshCurPos(page.ChannelId, page.Count);
    }

    [GeneratedRegex("(?<pos>[0-9]{1,4}:[0-9]{1,4})")]
    private static partial Regex Coordinate();
}
