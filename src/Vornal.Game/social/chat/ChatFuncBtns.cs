using System.Globalization;

/// <summary>
/// The menu of a message's bubble, beside it with an arrow that points at it: copy, write to the sender, and the friend
/// and blacklist buttons, which the game does not have yet.
/// </summary>
public class ChatFuncBtns : UIPopup
{
    public const string copy = "copy";
    public const string sendMail = "sendMail";
    public const string addFriend = "addFriend";
    public const string pullBlack = "pullBlack";

    const string grid = "grid";
    const string jian = "jian";
    const int Buttons = 4;

    /// <summary>The room kept between the menu and the screen's edge.</summary>
    const float EdgeMargin = 8;
    const float ScreenWidth = 720;

    readonly string[] btnNames = new string[Buttons];

    public bool isFriend { get; private set; }

    /// <summary>Points the arrow at the bubble and lays the buttons beside it, above or below, within the screen.</summary>
    public void InitView(int showType, Vector2 worldPos, bool up)
    {
        var arrow = Trans[jian].widget;
        var root = UIMgr.Instance.uiRoot.Node;
        var at = Vector2.Transform(worldPos, root.MatrixTo(arrow.Node.Parent!));
        arrow.Transform.LocalXY = at;
        arrow.Transform.LocalScale = new(1, up ? 1 : -1);
        SetBtns(showType);
        var row = Trans[grid].grid;
        var shown = row.Items().Count;
        var columns = row.Columns > 0 ? Math.Min(shown, row.Columns) : shown;
        var lines = (shown + columns - 1) / Math.Max(1, columns);
        var (width, height) = (columns * row.Cell.X, lines * row.Cell.Y);
        // The first line's middle: the block stands on the arrow when it opens above, and hangs from it below.
        var firstY = up ? at.Y + arrow.Height + height - row.Cell.Y / 2 : at.Y - arrow.Height - row.Cell.Y / 2;
        var start = showType == (int)ChatFuncBtnsMediator.BtnsShowType.Self ? at.X - width : at.X - row.Cell.X / 2;
        var half = ScreenWidth / 2 - EdgeMargin;
        start = Math.Clamp(start, -half, half - width);
        row.Transform.LocalXY = new(start + row.Cell.X / 2, firstY);
    }

    /// <summary>Shows the buttons of the set, left to right with no gaps.</summary>
    public void SetBtns(int type)
    {
        isFriend = type == (int)ChatFuncBtnsMediator.BtnsShowType.Friend;
        var labels = (ChatFuncBtnsMediator.BtnsShowType)type switch
        {
            ChatFuncBtnsMediator.BtnsShowType.Friend => new[] { btnNames[0], btnNames[1], btnNames[3] },
            ChatFuncBtnsMediator.BtnsShowType.Self => [],
            _ => btnNames,
        };
        var shown = type == (int)ChatFuncBtnsMediator.BtnsShowType.Self ? 1 : labels.Length;
        for (var i = 1; i <= Buttons; i++)
        {
            Trans[Button(i)].activeSelf = i <= shown;
            if (i <= labels.Length)
                Trans[string.Create(CultureInfo.InvariantCulture, $"{Button(i)}/Label_{i}")].text = labels[i - 1];
        }
        Trans[grid].grid.Reposition();
    }

    public void ActiveClose() => UIMgr.Instance.PopUI(this);

    public void OnBtnClick_1()
    {
        Broadcast(copy);
        ActiveClose();
    }

    public void OnBtnClick_2()
    {
        Broadcast(sendMail);
        ActiveClose();
    }

    public void OnBtnClick_3()
    {
        ActiveClose();
        Broadcast(isFriend ? pullBlack : addFriend);
    }

    public void OnBtnClick_4()
    {
        Broadcast(pullBlack);
        ActiveClose();
    }

    protected override void OnInit()
    {
        string[] keys = ["Copy", "SendEmail", "AddFriend", "Blacklist"];
        foreach (var (i, key) in keys.Index())
            btnNames[i] = UIUtil.XLAT(key, isBold: true, isUpper: true);
        // Friends and the blacklist are not in the game yet.
        UIUtil.SetButtonLocked(Trans[Button(3)], true);
        UIUtil.SetButtonLocked(Trans[Button(4)], true);
    }

    protected override void OnInitEvent()
    {
        Trans[Button(1)].onClick = OnBtnClick_1;
        Trans[Button(2)].onClick = OnBtnClick_2;
        Trans[Button(3)].onClick = OnBtnClick_3;
        Trans[Button(4)].onClick = OnBtnClick_4;
    }

    static string Button(int i) => string.Create(CultureInfo.InvariantCulture, $"grid/btn{i}");
}
