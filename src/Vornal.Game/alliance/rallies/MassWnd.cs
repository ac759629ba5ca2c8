using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>
/// The war list: a row for each fight of the alliance, in the server's order and then as they are pushed. The rows are
/// made only for the fights in view. Each fight is kept by its id, so that a push changes or removes the row of its
/// fight, and adds one for a new fight.
/// </summary>
public class MassWnd : UIFullScreen
{
    public const string ShowRecords = "ShowRecords";

    const string List = "scrollview";
    const string Table = List + "/table";
    const string Empty = List + "/emptyLbl";

    /// <summary>
    /// The most fights listed: beyond them a new fight lets the first listed go, so that a flood of pushes cannot grow
    /// the list without end. An alliance fights far fewer at once.
    /// </summary>
    public const int MostFights = 1_000;

    readonly List<FightingReport> reports = [];

    static MassDataMgr Rallies => MassDataMgr.Instance;

    LoopTool loopTool => Trans[Table].loopTool;

    /// <summary>The rows in view, in the list's order.</summary>
    public IEnumerable<MassComItem> Rows =>
        loopTool.GetItemList<MassRowSlot>().Select(slot => slot?.Row).OfType<MassComItem>();

    /// <summary>The fights listed, in the list's order.</summary>
    public IReadOnlyList<FightingReport> Reports => reports;

    /// <summary>The fight at a place of the list, from 1.</summary>
    public FightingReport? ReportAt(int index) => index >= 1 && index <= reports.Count ? reports[index - 1] : null;

    /// <summary>Shows the war list anew, a row for each of its fights.</summary>
    public void ShowList(IEnumerable<FightingReport> list)
    {
        reports.Clear();
        Rallies.Dict.Clear();
        var ids = new HashSet<int>();
        foreach (var report in list)
        {
            if (!ids.Add(report.id))
                Debuger.LogError("MassDataMgr Mass ID Repeated");
            reports.Add(report);
        }
        ShowEmpty();
        loopTool.Init(reports.Count);
    }

    /// <summary>A change of one fight: its row follows, goes when it is over, or comes when it is new.</summary>
    public void HandlePush(FightingReport report)
    {
        var index = reports.FindIndex(listed => listed.id == report.id);
        if (index < 0)
        {
            if (MassDataMgr.IsRemove(report))
                return;
            reports.Add(report);
            if (reports.Count > MostFights)
            {
                Rallies.Dict.Remove(reports[0].id);
                reports.RemoveAt(0);
            }
            Redraw();
            return;
        }
        if (MassDataMgr.IsRemove(report))
        {
            Forget(report.id);
            return;
        }
        reports[index] = report;
        if (loopTool.GetItemByIndex(index + 1) is MassRowSlot slot)
            slot.Push(report);
    }

    /// <summary>Takes a fight out of the list, which closes up where it stands.</summary>
    public void Forget(int id)
    {
        if (reports.RemoveAll(report => report.id == id) == 0)
            return;
        Rallies.Dict.Remove(id);
        Redraw();
    }

    /// <summary>
    /// The rows follow a change of the list late in the frame, once for all of the frame's changes, where each pushed
    /// fight bound them again.
    /// </summary>
    void Redraw() => Node.GetOrAdd<LateOnce>().Ask(Follow);

    void Follow()
    {
        ShowEmpty();
        if (loopTool.GetItemList<LoopItem>().Count == 0)
            loopTool.Init(reports.Count);
        else
            loopTool.Refresh(reports.Count);
    }

    void ShowEmpty() => Trans[Empty].activeSelf = reports.Count == 0;

    protected override void OnInit()
    {
        SetTitleName("top/nameLbl", "Mass");
        Trans["containerBottom/recordBtn/lbl"].text = UIUtil.XLAT("WarRecord");
    }

    protected override void OnInitEvent()
    {
        Trans["top/closeBtn"].onClick = OnCloseBtnClick;
        Trans["top/backBtn"].onClick = OnBackBtnClick;
        Trans["containerBottom/recordBtn"].onClick = () => Broadcast(ShowRecords);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        GlobalEventMgr.AddListener<FightingReport>(MapNotifyPublic.MassFightPushMsg, HandlePush);
    }

    protected override void OnDisabled()
    {
        GlobalEventMgr.RemoveListener<FightingReport>(MapNotifyPublic.MassFightPushMsg, HandlePush);
        base.OnDisabled();
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
