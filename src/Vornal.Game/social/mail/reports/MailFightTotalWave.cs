/*
 * Builds the comparison table of a battle by copying one row template for each entry of Rows and
 * reading both sides through that entry's function. The headings follow AttackLeft, while the
 * numbers stay on the side where LRInfos put them. OnInit prepares the coloured headings and finds
 * the frame, so it must run before DrawPart.
 */
using Vornal.PB.Proto;

/// <summary>The two sides' troops in five rows: all, lost, wounded, survived and traps lost.</summary>
public class MailFightTotalWave : FindNoder
{
    // The colours of the two sides, bright enough for the report's dark sheet.
    const string AttackColor = "[e0705e]";
    const string DefenceColor = "[5fb0e4]";

    const string LeftLab = "head/leftLab";
    const string RightLab = "head/rightLab";
    const string WaveItem = "waveItem";
    const string GridPath = "grid";

    /// <summary>
    /// The order here is the order on screen. Total is summed from three fields and leaves traps
    /// out: 10 lost, 20 wounded and 70 alive give 100, whatever trap_losted says.
    /// </summary>
    static readonly (string Key, Func<MailFighterInfo, int> Value)[] Rows =
    [
        ("Total", side => side.losted + side.harm + side.alive),
        ("Losses", side => side.losted),
        ("Wounded", side => side.harm),
        ("Survived", side => side.alive),
        ("TrapLoss", side => side.trap_losted),
    ];

    string attackText = "";
    string defenceText = "";
    Widget wrap = null!;

    public void DrawPart(MailFightReportWnd2.LRInfos lr)
    {
        Trans[LeftLab].text = lr.AttackLeft ? attackText : defenceText;
        Trans[RightLab].text = lr.AttackLeft ? defenceText : attackText;
        foreach (var (key, value) in Rows)
        {
            var row = Trans[WaveItem].CopyInto(Trans[GridPath]);
            row["center"].text = UIUtil.XLAT(key);
            // A missing side leaves its cells blank, which keeps it apart from a side that is
            // present with a count of zero.
            row["left"].text = lr.left == null ? "" : DataUtil.NumberFormat(value(lr.left));
            row["right"].text = lr.right == null ? "" : DataUtil.NumberFormat(value(lr.right));
        }
        Trans[GridPath].grid.Reposition();
        // Comes after the grid is repositioned, so that the frame is fitted to the rows in their
        // final places.
        UpdateWrapWidget();
    }

    public void UpdateWrapWidget() => ReportWrap.Fit(wrap);

    protected override void OnInit()
    {
        wrap = ReportWrap.Of(Node);
        attackText = UIUtil.GetColorBBCodeString(UIUtil.XLAT("Attack", isBold: true, isUpper: true), AttackColor);
        defenceText = UIUtil.GetColorBBCodeString(UIUtil.XLAT("Defend", isBold: true, isUpper: true), DefenceColor);
    }
}
