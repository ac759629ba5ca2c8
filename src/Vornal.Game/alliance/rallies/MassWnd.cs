using Vornal.PB.Proto;

/// <summary>
/// The war list: a row for each fight of the alliance, in the server's order and then as they are pushed; each row is
/// kept by its fight's id, so that a push changes or removes the row of its fight, and adds one for a new fight.
/// </summary>
public class MassWnd : UIFullScreen
{
    public const string ShowRecords = "ShowRecords";

    const string List = "scrollview";
    const string Table = List + "/table";
    const string ComTemplate = Table + "/itemCom";
    const string MassTemplate = Table + "/itemMass";
    const string Empty = List + "/emptyLbl";

    static MassDataMgr Rallies => MassDataMgr.Instance;

    /// <summary>The row made last.</summary>
    public SceneObject? GO { get; private set; }

    /// <summary>The rows in the table's order.</summary>
    public IEnumerable<MassComItem> Rows =>
        Trans[Table]
            .gameObject.Children.Where(row => row.Active)
            .Select(row => row.Get<MassComItem>())
            .OfType<MassComItem>();

    /// <summary>Shows the war list anew, a row for each of its fights.</summary>
    public void ShowList(IEnumerable<FightingReport> reports)
    {
        foreach (var row in Rows.ToList())
            row.Node.Destroy();
        Rallies.Dict.Clear();
        foreach (var report in reports)
            CreateRow(report);
        Reposition(resetScroll: true);
    }

    /// <summary>A change of one fight: its row follows, goes when it is over, or comes when it is new.</summary>
    public void HandlePush(FightingReport report)
    {
        var isOver = MassDataMgr.IsRemove(report);
        if (!Rallies.Dict.TryGetValue(report.id, out var row) || !row.IsAlive())
        {
            Rallies.Dict.Remove(report.id);
            if (isOver)
                return;
            CreateRow(report);
            Reposition(resetScroll: false);
            return;
        }
        if (isOver)
        {
            row.Active = false;
            Rallies.Dict.Remove(report.id);
            row.Destroy();
            Reposition(resetScroll: true);
            return;
        }
        if (row.Get<MassItem>() is { } rally)
            rally.HandlePush(report);
        else
            row.Get<MassComItem>()?.RefreshView(report);
    }

    public void Reposition(bool resetScroll)
    {
        Trans[Table].table.Reposition();
        Trans[Empty].activeSelf = !Rows.Any();
        if (resetScroll)
            Trans[List].scrollView.ResetPosition();
    }

    void CreateRow(FightingReport report)
    {
        var isRally = MassDataMgr.IsCorrespondMassItem(report.action_type);
        var row = Trans[isRally ? MassTemplate : ComTemplate].gameObject.Clone();
        ComUtil.AttachIdentity(Trans[Table], row);
        row.Active = true;
        GO = row;
        if (!Rallies.Dict.TryAdd(report.id, row))
            Debuger.LogError("MassDataMgr Mass ID Repeated");
        row.Require<MassComItem>().RefreshView(report);
    }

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
        GlobalEventMgr.AddListener<FightingReport>(MassNotifyPublic.MassFightPushMsg, HandlePush);
    }

    protected override void OnDisabled()
    {
        GlobalEventMgr.RemoveListener<FightingReport>(MassNotifyPublic.MassFightPushMsg, HandlePush);
        base.OnDisabled();
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
