/// <summary>Opens the menu of a tapped bubble with the buttons that suit its sender, and copies or writes to him.</summary>
public class ChatFuncBtnsMediator()
    : WindowMediator<ChatFuncBtnsMediator, ChatFuncBtns>(GameDefine.UIPathDefine.ChatFuncBtnsWindow)
{
    public enum BtnsShowType
    {
        Default = 1,
        Friend = 2,
        Self = 3,
    }

    /// <summary>The record whose bubble was tapped last.</summary>
    public ChatVO? curItemVo { get; private set; }

    protected override NotificationHandlers Handlers =>
        field ??= new() { [ChatNotifyPublic.OpenChatFuncBtnsWindow] = n => n.Receive<ChatBubbleMenu>(OpenWindow) };

    public void OpenWindow(ChatBubbleMenu menu)
    {
        curItemVo = menu.Record;
        var pid = menu.Record.packData.pid;
        var set =
            pid == UserDataMgr.Instance.UserID ? BtnsShowType.Self
            : ChatMgr.Instance.IsFriend(pid) ? BtnsShowType.Friend
            : BtnsShowType.Default;
        if (View != null)
        {
            Debuger.LogError("window ChatFuncBtns allready exist!!");
            return;
        }
        Open(window => window.InitView((int)set, menu.Position, menu.IsUp));
    }

    /// <summary>The message as it came, with its tokens, onto the clipboard.</summary>
    public void OnCopy()
    {
        if (curItemVo != null)
            ChatMgr.SetCopy(curItemVo.packData.message);
    }

    public void OnSendMail()
    {
        if (curItemVo != null)
            SendNotification(MailNotifyPublic.ShowMailWriteWindow, new[] { curItemVo.packData.name });
    }

    protected override void AddEvent(ChatFuncBtns window)
    {
        window.AddListener(ChatFuncBtns.sendMail, OnSendMail);
        window.AddListener(ChatFuncBtns.copy, OnCopy);
        window.AddListener(ChatFuncBtns.addFriend, NotOpen.Announce);
        window.AddListener(ChatFuncBtns.pullBlack, NotOpen.Announce);
    }
}
