using Vornal.PB.Proto;

/// <summary>
/// A place in the war list, bound to one fight after another as the list scrolls: it shows the row of a rally or a
/// dismantling, or the row of any other fight.
/// </summary>
public class MassRowSlot : LoopItem
{
    const string ComRow = "itemCom";
    const string RallyRow = "itemMass";

    /// <summary>The row in view; null before the first binding.</summary>
    public MassComItem? Row { get; private set; }

    MassWnd? Window => Node.GetInParents<MassWnd>();

    public override void InitView(int index)
    {
        if (Window?.ReportAt(index) is not { } report)
            return;
        var isRally = MassDataMgr.IsCorrespondMassItem(report.action_type);
        Trans[ComRow].activeSelf = !isRally;
        Trans[RallyRow].activeSelf = isRally;
        Row = isRally
            ? Trans[RallyRow].gameObject.Require<MassItem>()
            : Trans[ComRow].gameObject.Require<MassComItem>();
        Register(report.id);
        Row.RefreshView(report);
    }

    /// <summary>A change of the fight that the row shows.</summary>
    public void Push(FightingReport report)
    {
        if (Row is MassItem rally)
            rally.HandlePush(report);
        else
            Row?.RefreshView(report);
    }

    /// <summary>Keeps the registry of rows by their fights' ids for the fight that the place shows now.</summary>
    void Register(int id)
    {
        var rows = MassDataMgr.Instance.Dict;
        foreach (var stale in rows.Where(pair => pair.Value == Node).Select(pair => pair.Key).ToList())
            rows.Remove(stale);
        rows[id] = Node;
    }

    protected override void OnInitEvent()
    {
        foreach (var path in (string[])[ComRow, RallyRow])
            Trans[path].gameObject.Require<MassComItem>().Expired += id => Window?.Forget(id);
    }
}
