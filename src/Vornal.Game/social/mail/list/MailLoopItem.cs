/// <summary>
/// One mail in the list: its icon or its writer's portrait, title, first line and time, with a dot while it is unread,
/// a gift while its attachment waits and a star while it is kept. In select mode a box stands before it.
/// </summary>
public class MailLoopItem : LoopItem
{
    /// <summary>The icon of a mail whose kind names none.</summary>
    public const string DefaultIcon = "1";

    const string selectBox = "selectBox";
    const string contentPart = "content";
    const string typeIcon = "content/typeIcon";
    const string playerIcon = "content/playerIcon";
    const string playerPortrait = "content/playerIcon/icon";
    const string dot = "content/dot";
    const string titleLabel = "content/titleLabel";
    const string summaryLabel = "content/summaryLabel";
    const string timeLabel = "content/timeLabel";
    const string giftIcon = "giftIcon";
    const string markIcon = "markIcon";

    /// <summary>How far the title and the time each move towards the middle when the row has no first line.</summary>
    const float LoneLineShift = 20;

    static readonly PerRun<bool> selectMode = new();

    Vector2? titlePlace;
    Vector2? timePlace;

    static readonly Vector3 unmodePos = Vector3.Zero;

    static readonly Vector3 modePos = new(73, 0, 0);

    /// <summary>Whether the rows show their select boxes; the list sets it, and every row follows it when it is bound.</summary>
    public static bool inSelectMode
    {
        get => selectMode.Value;
        set => selectMode.Value = value;
    }

    /// <summary>Shows the box, and moves the rest aside to make room for it.</summary>
    public bool ShowSelect
    {
        get => Trans[selectBox].activeSelf;
        set
        {
            Trans[selectBox].activeSelf = value;
            Trans[contentPart].transform.LocalPosition = value ? modePos : unmodePos;
        }
    }

    static MailBase? MailAt(int index) => MailEntryMediator.Instance.Ldh.GetDataByIndex(index);

    public void SetSelectedState(bool select) => Trans[selectBox].toggle.Value = select;

    public void HideDot(bool hide) => Trans[dot].activeSelf = !hide;

    public void HideGiftIcon(bool hide) => Trans[giftIcon].activeSelf = !hide;

    public void ShowMarked(bool show) => Trans[markIcon].activeSelf = show;

    public override void InitView(int index)
    {
        ShowSelect = inSelectMode;
        if (MailAt(index) is not { mail: { } mail } entry)
            return;
        var fromPlayer = entry.IsPlayerMail();
        Trans[playerIcon].activeSelf = fromPlayer;
        Trans[typeIcon].activeSelf = !fromPlayer;
        if (fromPlayer)
            Trans[playerPortrait].spriteName = MailMgr.GetHeroIcon(mail.from_user_icon);
        else
            Trans[typeIcon].spriteName = entry.Icon == "" ? DefaultIcon : entry.Icon;
        Trans[titleLabel].text = entry.MainText();
        var summary = entry.SubText();
        Trans[summaryLabel].text = summary;
        CloseUp(summary.Length == 0);
        Trans[timeLabel].text = DataUtil.GetTimeConvert1(mail.send_time);
        SetSelectedState(entry.IsSelected);
        HideDot(entry.GetReaded());
        HideGiftIcon(!entry.CanRecieve());
        ShowMarked(entry.ClientMarked);
    }

    /// <summary>
    /// Without a first line, such as the realm's mail has, the title and the time draw together about the row's middle,
    /// so that no empty line stands between them.
    /// </summary>
    void CloseUp(bool noSummary)
    {
        var (title, time) = (Trans[titleLabel].transform, Trans[timeLabel].transform);
        titlePlace ??= title.LocalXY;
        timePlace ??= time.LocalXY;
        var inward = noSummary ? new Vector2(0, LoneLineShift) : Vector2.Zero;
        title.LocalXY = titlePlace.Value - inward;
        time.LocalXY = timePlace.Value + inward;
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        ShowSelect = inSelectMode;
    }

    protected override void OnInitEvent()
    {
        UITransEvent.Get(Node).onClick = OnItemClick;
        // Every tap counts: the box turns over with each, and a tap dropped as too quick would part it from the mail.
        var box = Trans[selectBox];
        box.Event.IntervalTime = 0;
        box.onClick = () => MailEntryMediator.Instance.SetSelected(Index, box.toggle.Value);
    }

    void OnItemClick()
    {
        HideDot(true);
        MailEntryMediator.Instance.OnItemClick(Index);
    }
}
