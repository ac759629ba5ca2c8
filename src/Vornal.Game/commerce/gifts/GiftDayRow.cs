using Vornal.PB.Table;

/// <summary>
/// A day of a seven-day gift: its name, its rewards in a list of their own and a button that is live only on the next
/// day to draw, and only while today's has not been drawn.
/// </summary>
public abstract class GiftDayRow : UIBase, IPoolRelease
{
    public const float CellScale = 0.75f;

    const string DayLabel = "daySpr/dayLbl";
    const string GetBtn = "getBtn";
    const string GetLabel = "getBtn/getLbl";
    const string Well = "ScrollViewBg";
    const string Scroll = "ScrollViewBg/Scroll View";
    const string Grid = "ScrollViewBg/Scroll View/Grid";

    /// <summary>The rewards that share the well's width.</summary>
    const int Shared = 5;

    /// <summary>The rewards' pitch and the first one's place as the layout gives them, for a day of more.</summary>
    (float Pitch, Vector2 At)? laidOut;

    /// <summary>The list of days, which a drag on a reward moves as well as the day's own.</summary>
    public ScrollView? parentScroll { get; private set; }

    /// <summary>The days drawn of the run, and whether today's is.</summary>
    protected abstract (int drawNum, int isDraw) State { get; }

    /// <summary>The day's name and rewards, or null when the table has no row for it.</summary>
    protected abstract (string name, KvList gifts)? DayOf(int day);

    protected abstract void OnGetBtn();

    /// <param name="index">From 0.</param>
    /// <param name="deph">The depth of the reward list, over the list of days.</param>
    public void UpdateView(int index, ScrollView? scroll, int deph)
    {
        Trans[Scroll].scrollView.Depth = deph;
        parentScroll = scroll;
        var day = DayOf(index + 1);
        AwakeView(index + 1, day?.gifts);
        if (day is { } shown)
            Trans[DayLabel].text = UIUtil.XLAT(shown.name, isBold: true, isUpper: true);
    }

    public void GrayBtn() => SetButton(UIUtil.XLAT("HasBeenReceived"), live: false);

    public void RevealGetBtn() => SetButton(UIUtil.XLAT("Receive", isBold: true), live: true);

    public void GrayGetBtn() => SetButton(UIUtil.XLAT("Receive"), live: false);

    /// <summary>The rewards go back to the pool with the row.</summary>
    public void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[Grid]);

    protected override void OnInit() { }

    protected override void OnInitEvent() => Trans[GetBtn].onClick = OnGetBtn;

    void AwakeView(int day, KvList? gifts)
    {
        var (drawn, isDraw) = State;
        if (day <= drawn)
            GrayBtn();
        else if (day == drawn + 1 && isDraw != 1)
            RevealGetBtn();
        else
            GrayGetBtn();
        ReleaseToPool();
        foreach (var reward in gifts?.Kv ?? [])
            AddItem(reward);
        FitWell(gifts?.Kv.Count ?? 0);
    }

    /// <summary>
    /// The rewards share the well's width, up to <see cref="Shared"/> of them, so that a day of three leaves no room
    /// empty beside them; a day of more keeps the pitch of that many and scrolls.
    /// </summary>
    void FitWell(int rewards)
    {
        var grid = Trans[Grid].grid;
        var (pitch, at) = laidOut ??= (grid.Cell.X, grid.Transform.LocalXY);
        var room = Trans[Well].widget.Width - Trans[Scroll].scrollView.Pad.Total.X;
        var shared = rewards is > 0 and <= Shared ? MathF.Floor(room / rewards) : pitch;
        grid.Cell = grid.Cell with { X = shared };
        // The layout sets the grid where its first cell's middle lies.
        grid.Transform.LocalXY = at + new Vector2((shared - pitch) / 2, 0);
        grid.Reposition();
    }

    void AddItem(KvField kvField)
    {
        if (ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.GiftAwardItem) is not { } cell)
            return;
        AttachIdentity(Trans[Grid], cell);
        cell.Require<OnLineAwardItem>().UpdateView(kvField);
    }

    /// <summary>As <see cref="ComUtil.AttachIdentity"/>, at the size of a reward inside a day.</summary>
    static void AttachIdentity(SceneObject? parent, SceneObject? child)
    {
        if (!parent.IsAlive() || !child.IsAlive())
            return;
        ComUtil.AttachIdentity(parent, child);
        child.Transform.LocalScale = new(CellScale);
    }

    void SetButton(string caption, bool live)
    {
        Trans[GetLabel].text = caption;
        UIUtil.SetBtnGray(Trans[GetBtn], !live);
    }
}
