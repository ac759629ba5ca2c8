/*
 * Shows the outcome of a hunt and hands the details to child components. ReFreshView draws the
 * monster and the losses for every report, but fills the two spoils blocks only after a win and
 * hides them after a defeat. Spoils joins the first-kill and victory rewards into one list for
 * both blocks. When the window closes, OnPreClose has the monster display release what it holds.
 */
using Vornal.PB.Proto;

/// <summary>A hunt: whether it won and was a first kill, the monster, what it cost, and on a win the spoils.</summary>
public class MailMonsterWnd : MailSecondaryWindowBase
{
    const string resultLab = "result/resultLab";
    const string firstSpr = "result/firstSpr";
    const string monster = content + "/MailDisplayMonster";
    const string loseDetail = content + "/MailDisplayLoseDetail";
    const string propGain = content + "/MailPropGainPart";
    const string resGain = content + "/MailResGainPart";

    public override void ReFreshView(MailBase vo)
    {
        base.ReFreshView(vo);
        SetTitleName(titleLabel, "NpcReport");
        if (vo.mail?.content?.monster_report is not { } info)
            return;
        Trans[firstSpr].activeSelf = info.is_frist;
        Trans[resultLab].text = UIUtil.XLAT(info.is_win ? "Win" : "Defeat");
        Trans[monster].GetComponent<MailDisplayMonster>()?.Draw(info);
        Trans[loseDetail].GetComponent<MailDisplayLoseDetail>()?.Draw(info);
        var items = Trans[propGain].GetComponent<MailPropGainPart>();
        var resources = Trans[resGain].GetComponent<MailResGainPart>();
        if (info.is_win)
        {
            // Only the item block is told how many leading entries belong to the first kill; the
            // resource block gets the same list without that number.
            var (spoils, firstNum) = Spoils(info);
            items?.SetTitle(UIUtil.XLAT("PVE_Desc09"));
            items?.DrawPart(spoils, firstNum);
            resources?.SetTitle(UIUtil.XLAT("ResGain"));
            resources?.DrawPart(spoils);
        }
        else
        {
            items?.Node.Active = false;
            resources?.Node.Active = false;
        }
        // Placed after the win-or-loss branch, because hiding or filling the blocks changes what
        // the table stacks.
        Trans[content].table.Reposition();
        Trans[scrollView].scrollView.ResetPosition();
    }

    /// <summary>The items of a first kill come first, and are counted; then those of the victory.</summary>
    public static (List<ItemsField> Items, int FirstNum) Spoils(MailMonsterInfo info)
    {
        // Both the flag and the reward are needed; a first_reward without the flag counts as
        // empty.
        var first = info.is_frist && info.first_reward != null ? info.first_reward.items : [];
        // Two first-kill items and three victory items give five entries and a FirstNum of 2. The
        // joined list is new, so the report's own lists stay unchanged.
        return ([.. first, .. info.reward?.items ?? []], first.Count);
    }

    protected override void OnPreClose()
    {
        // Done before the base class closes the window, while the monster node can still be looked
        // up.
        Trans[monster].GetComponent<MailDisplayMonster>()?.ReleaseToPool();
        base.OnPreClose();
    }
}
