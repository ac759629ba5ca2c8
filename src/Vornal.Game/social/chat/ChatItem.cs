using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// One message of the chat list: the sender's head, name and time over a speech bubble with the text. The player's own
/// messages stand on the right with a mirrored bubble. A tap on the bubble opens a shared report, jumps to a shared
/// place or opens the bubble's menu; a tap on another lord's head asks for his details.
/// </summary>
public class ChatItem : LoopItem
{
    public const string PrefabPath = "Prefabs/UI/Chat/chatItem";

    /// <summary>The line of the name and the time above the bubble.</summary>
    public const int headOffsetY = 30;

    /// <summary>From the head's centre to the row's edge.</summary>
    public const int headOffsetX = 61;

    const string headPath = "headSpr/head";
    const string headSprPath = "headSpr";
    const string namePath = "name";
    const string timePath = "time";
    const string diPath = "di";
    const string contentRootPath = "di/contentRoot";
    const string translateBtnPath = "translateBtn";

    const int BubbleWidth = 500;
    const int LeastBubbleHeight = 88;
    const int TextWidth = 460;
    const int LineHeight = 40;
    const int MenuInset = 80;

    /// <summary>From the bubble's edge to the translate sign: 8 beyond the bubble, and 16 inside the sheet's edge.</summary>
    const int TranslateOffset = 538;

    static readonly Color OwnTint = Color.FromBytes(0xdc, 0xf0, 0xff);

    Image? head;
    Button? headSpr;
    Label? pName;
    Label? time;
    Image? di;
    SceneObject? contentRoot;
    Image? translateBtn;
    ChatMergeTools? merge;
    float bubbleEdge;
    float bubbleTop;
    float bubbleHeight;

    public ChatVO? chatData { get; private set; }

    public bool bSelf { get; private set; }

    public int itemWidth { get; private set; }

    /// <summary>Where the bubble's menu points, in the UI root's space.</summary>
    public Vector2 tipsShowPos { get; private set; }

    /// <summary>Whether the bubble's menu opens above it.</summary>
    public bool IsUp { get; private set; }

    /// <summary>A shared report, as a mail whose window offers no mark, share or delete.</summary>
    public MailBase? mailVo { get; private set; }

    public string ShowingContent { get; private set; } = "";

    public override void InitView(int index)
    {
        if (ChatDataCenter.Instance.GetCurChatQueue().GetItem(index - 1) is { } vo)
            InitView(vo);
        else
            Debuger.LogError("!!!");
    }

    public void InitView(ChatVO vo)
    {
        chatData = vo;
        var pack = vo.packData;
        bSelf = pack.pid == UserDataMgr.Instance.UserID;
        headSpr!.SpriteName = MailMgr.GetHeroIcon(pack.icon);
        pName!.Text = DataUtil.SquareTaggedName(pack.u_s_name, pack.name);
        time!.Text = DataUtil.GetTimeConvert1(pack.time);
        var type = (ChatMessageTextType)pack.type;
        translateBtn!.Node.Active =
            !bSelf && type is not (ChatMessageTextType.SharePos or ChatMessageTextType.ShareMail);
        mailVo = type == ChatMessageTextType.ShareMail ? SharedReport(pack.message) : null;
        ShowingContent = ChatMgr.Instance.GetRealShowText(vo);
        merge!.SetContent(ShowingContent);
        ReDraw();
    }

    /// <summary>Lays the head, the bubble, the name, the time, the translate button and the text out for the text's height.</summary>
    public void ReDraw()
    {
        var side = bSelf ? 1 : -1;
        var h = headSpr!.Width;
        var height = merge!.GetMergeHeight() + 20;
        if (height <= LeastBubbleHeight - 1)
            height = LeastBubbleHeight;
        var headX = side * (itemWidth / 2f - headOffsetX);
        var headY = (height + headOffsetY) / 2f;
        headSpr.Pivot = Pivot.Top;
        headSpr.Transform.LocalXY = new(headX, headY);
        // The frame rings the head, its top as far above the head's as its sides stand out.
        head!.Pivot = Pivot.Top;
        head.Transform.LocalXY = new(0, (head.Height - headSpr.Height) / 2f);
        var top = headY - headOffsetY;
        di!.SetSize(new(BubbleWidth, height));
        // The player's own bubble is the same picture mirrored, its tail towards the head on the right.
        var edge = bSelf ? headX - h / 2f - 10 : headX + h / 2f + 10;
        (di.Pivot, di.FlipX) = (Pivot.TopLeft, bSelf);
        di.Transform.LocalXY = new(bSelf ? edge - BubbleWidth : edge, top);
        di.Color = bSelf ? OwnTint : Color.White;
        di.MakeTappable();
        translateBtn!.Transform.LocalXY = new(edge + TranslateOffset, top - 45);
        pName!.Pivot = bSelf ? Pivot.TopRight : Pivot.TopLeft;
        pName.Transform.LocalXY = new(edge - side * 15, top + headOffsetY);
        time!.Pivot = bSelf ? Pivot.TopLeft : Pivot.TopRight;
        time.Transform.LocalXY = new(edge - side * (15 + 485), top + headOffsetY);
        // The text lies in the bubble, which takes the taps around it: 25 inside the edge at the head's side.
        contentRoot!.Transform.LocalXY = new(bSelf ? BubbleWidth - 25 - merge.GetMergeWidth() : 25, -20);
        (bubbleEdge, bubbleTop, bubbleHeight) = (edge, top, height);
    }

    /// <summary>Where the menu points: 80 inside the bubble's head-side end, on its top edge or, in the upper half of the list, its bottom edge.</summary>
    public void EnsureTipsShowPos()
    {
        if (wrapDragsc.ScrollView is { } view)
        {
            var rect = view.Rect;
            IsUp = Vector2.Transform(Vector2.Zero, Node.MatrixTo(view.Node)).Y <= (rect.Top + rect.Bottom) / 2;
        }
        var x = bSelf ? bubbleEdge - MenuInset : bubbleEdge + MenuInset;
        var y = IsUp ? bubbleTop : bubbleTop - bubbleHeight;
        tipsShowPos = Vector2.Transform(new Vector2(x, y), Node.MatrixTo(UIMgr.Instance.uiRoot.Node));
    }

    /// <summary>The row is recycled by its list; nothing else returns it.</summary>
    public void ReleaseToPool() => ResourceMgr.Instance.ReleaseObj(Node);

    protected override void OnCreated()
    {
        base.OnCreated();
        head = Trans[headPath].sprite;
        headSpr = Trans[headSprPath].button;
        pName = Trans[namePath].label;
        time = Trans[timePath].label;
        di = Trans[diPath].sprite;
        contentRoot = Trans[contentRootPath].gameObject;
        translateBtn = Trans[translateBtnPath].sprite;
        merge = new(TextWidth, LineHeight, contentRoot, ChatMergeShowType.ChatMain);
        merge.CoordinateClicked += (x, y) => MapMarkMgr.Instance.OnPosLabelEVent(new Position { x = x, y = y });
        itemWidth = (int)wrapWidget.Width;
    }

    protected override void OnInitEvent()
    {
        Trans[diPath].onClick = OnDiClick;
        Trans[translateBtnPath].onClick = OnTranslateBtnClick;
        Trans[headSprPath].onClick = OnHeadClick;
    }

    public void OnDiClick()
    {
        if (chatData?.packData is not { } pack)
            return;
        switch ((ChatMessageTextType)pack.type)
        {
            case ChatMessageTextType.ShareMail:
                if (mailVo != null)
                    AppFacade.Instance.SendNotification(MailNotifyPublic.ShowMailFightReportWindow, mailVo);
                break;
            case ChatMessageTextType.SharePos:
                ChatMgr.GetPosNum(pack.message, out var x, out var y);
                AppFacade.Instance.SendNotification(
                    MapNotifyPublic.TransmitCoordinate,
                    CurrentCoordinateVO.Tapping(x, y)
                );
                break;
            case ChatMessageTextType.Text:
                EnsureTipsShowPos();
                AppFacade.Instance.SendNotification(
                    ChatNotifyPublic.OpenChatFuncBtnsWindow,
                    new ChatBubbleMenu(chatData, tipsShowPos, IsUp)
                );
                break;
        }
    }

    public void OnHeadClick()
    {
        if (chatData != null && !bSelf)
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_OTHER_LORD_DETAIL_WIN, chatData.packData.pid);
    }

    /// <summary>Switches a translated record at once; else asks for the translation, which switches it when it comes.</summary>
    public void OnTranslateBtnClick()
    {
        if (chatData is not { } vo)
            return;
        if (vo.translatedInit)
        {
            vo.showTranslate = !vo.showTranslate;
            ChatMediator.Instance.OnTranslateSwitch();
            return;
        }
        ChatMgr.Instance.TransAsync(
            ShowingContent,
            result =>
            {
                vo.translatedContent = result;
                vo.showTranslate = !vo.showTranslate;
                vo.translatedInit = true;
                ChatMediator.Instance.OnTranslateSwitch();
            }
        );
    }

    static MailBase? SharedReport(string message)
    {
        if (ChatMgr.Base64ToMail(message) is not { } report)
            return null;
        return new MailBase
        {
            mail = report,
            canMarked = 0,
            IsShare = 0,
            IsDelete = false,
            Cfg = TableDataMgr.GetTable<MessageGroupTable>().GetData(report.content?.type ?? 0),
        };
    }
}
