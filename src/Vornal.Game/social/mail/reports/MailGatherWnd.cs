/*
 * Shows a gathering report from top to bottom: place, field, duration, remainder, then the two
 * blocks of gains. ReFreshView does all the drawing and returns early when a piece it needs is
 * missing, so the order of its steps decides what is still shown. It also keeps the position in
 * posData, which the click handler set in InitEvent uses later to open the place on the map.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// A gathering: the field and where it lies, how long the march gathered, what was left and what came home. The lion
/// that went along is in the report, but its block stays as the layout has it, hidden.
/// </summary>
public class MailGatherWnd : MailSecondaryWindowBase
{
    const string resInfo = content + "/resInfo";
    const string posLabel = resInfo + "/posLabel";
    const string btbRes = resInfo + "/btb_res";
    const string buildIcon = resInfo + "/buildIcon";
    const string timeDuration = resInfo + "/timeDuration";
    const string resRemain = resInfo + "/resRemain";
    const string resGain = content + "/MailResGainPart";
    const string propGain = content + "/MailPropGainPart";

    Position? posData;

    public override void ReFreshView(MailBase vo)
    {
        base.ReFreshView(vo);
        SetTitleName(titleLabel, "GatherReport");
        // The title is already set by now, so a mail without a gathering report still gets its
        // heading.
        if (vo.mail?.content?.resource_report is not { } report)
            return;
        // Stored before the table lookup, so the place can be shown and clicked even when the
        // field's row is missing.
        posData = report.pos;
        Trans[posLabel].text = MailMgr.FormatPosString(report.pos);
        // With no row for the field, everything below is left undrawn, the gains and the final
        // layout included.
        if (TableDataMgr.GetTable<WorldTable>().GetData(report.cfg_id) is not { } row)
            return;
        if (Trans[btbRes].GetComponent<BTBAdapter>() is not { } band)
            return;
        band.SetTitle(string.Format(LanguageTag.CurrCultureInfo, "[b]Lv.{0} {1}[-]", row.lv, UIUtil.XLAT(row.Name)));
        Trans[buildIcon].spriteName = row.Icon;
        Trans[timeDuration].text = UIUtil.Format(
            "{0}:{1}",
            UIUtil.XLAT("CollectTips01"),
            DataUtil.SecondsFormat(report.time)
        );
        // A remainder of zero hides the line; the setting is made both ways, so a later report
        // with something left shows it again.
        Trans[resRemain].activeSelf = report.remain_res != 0;
        if (report.remain_res != 0)
            Trans[resRemain].text = UIUtil.Format(
                "{0}:{1}",
                UIUtil.XLAT("CollectTips02"),
                DataUtil.NumberFormatShort(report.remain_res, "n1")
            );

        if (Trans[resGain].GetComponent<MailResGainPart>() is not { } resources)
            return;
        if (report.reward != null)
        {
            resources.SetTitle(UIUtil.XLAT("ResGain"));
            // The full reward list goes to this block and to the next one; neither is given a list
            // sorted beforehand.
            resources.DrawPart(report.reward.items);
        }
        else
            resources.Node.Active = false;
        if (Trans[propGain].GetComponent<MailPropGainPart>() is not { } items)
            return;
        if (report.reward != null)
        {
            items.SetTitle(UIUtil.XLAT("PropGain"));
            // The zero is the number of first-kill items at the head of the list, as
            // MailMonsterWnd counts them; a gathering has none.
            items.DrawPart(report.reward.items, 0);
        }
        else
            items.Node.Active = false;
        // Runs after each block has been filled or hidden, since both change the height that the
        // table has to stack.
        Trans[content].table.Reposition();
        Trans[scrollView].scrollView.ResetPosition();
    }

    public void OnPosLabClick()
    {
        // No position means no jump: before a report is drawn, or when the report carries none, a
        // click does nothing.
        if (posData != null)
            MapMarkMgr.Instance.OnPosLabelEVent(posData);
    }

    protected override void InitEvent()
    {
        base.InitEvent();
        Trans[posLabel].onClick = OnPosLabClick;
    }
}
