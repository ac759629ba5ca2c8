using Vornal.PB.Proto;

/// <summary>One side of a battle: whether it attacked or defended, and a block for each of its units.</summary>
public class MailFightDetailTeamPart : FindNoder
{
    const string atkIcon = "item_attack";
    const string defIcon = "item_defense";

    string atkTxt = "";
    string defTxt = "";
    Widget wrap = null!;

    public void SetResult(bool bAtk)
    {
        Trans["head/teamLab"].text = bAtk ? atkTxt : defTxt;
        Trans["head/teamSpr"].spriteName = bAtk ? atkIcon : defIcon;
    }

    public void DrawPart(MailFighterInfo? info)
    {
        if (info == null)
            return;
        var totalRecord = info.soldier_record;
        info.units.Sort((one, other) => Order(one, other, info.id));
        foreach (var unit in info.units)
        {
            Trans["MailFightDetailUnitPart"]
                .CopyInto<MailFightDetailUnitPart>(Trans["table"])
                .DrawPart(unit, totalRecord);
        }
        Trans["table"].table.Reposition();
        UpdateWrapWidget();
    }

    public void UpdateWrapWidget() => ReportWrap.Fit(wrap);

    /// <summary>The commander's own troops first, then the units with the fewest kinds of soldier.</summary>
    public static int Order(FightUnit one, FightUnit other, int commander) =>
        (one.pid == commander, other.pid == commander) switch
        {
            (true, false) => -1,
            (false, true) => 1,
            _ => one.soldier_record.Count.CompareTo(other.soldier_record.Count),
        };

    protected override void OnInit()
    {
        wrap = ReportWrap.Of(Node);
        atkTxt = UIUtil.XLAT("Attack");
        defTxt = UIUtil.XLAT("Defend");
    }
}
