using System.Globalization;
using Vornal.PB.Proto;
using static MailContentType;

/// <summary>
/// A battle as its reader saw it, whose own side stands on the left: both commanders, the two sides' troops, the
/// reader's spoils, both lions and both sides' bonuses, and a way into the battle's details.
/// </summary>
public class MailFightReportWnd2 : MailSecondaryWindowBase
{
    /// <summary>On which side of the fight the reader stood.</summary>
    public enum FightReportType
    {
        None = 0,
        AttackWin = 1,
        AttackLose = 2,
        DefenceWin = 3,
        DefenceLose = 4,
    }

    /// <summary>The two sides as the window lays them out.</summary>
    public class LRInfos
    {
        /// <summary>Whether the left side, the reader's, attacked.</summary>
        public bool AttackLeft { get; set; } = true;

        public MailFighterInfo? left { get; set; }
        public MailFighterInfo? right { get; set; }
    }

    public const string detailBtn = content + "/detailBtn";

    const string detailLabel = detailBtn + "/Label";
    const string resultLabel = "tiao/resultLabel";
    const string actors = content + "/MailFightMainActors";
    const string totalWave = content + "/MailFightTotalWave";
    const string resGain = content + "/MailResGainPart";
    const string lions = content + "/MailFightLions";
    const string lionHead = lions + "/head/Label";
    const string soldierAttrs = content + "/MailFightSoldierAttrs";
    const string NoRow = "report without a row, shown without a title---->";

    public LRInfos? lr { get; private set; }
    public FightReportType type { get; private set; }

    /// <summary>Any kind that is no defence reads as an attack, as a campaign stage and a shared report do.</summary>
    public static FightReportType HandleType(MailBase vo) =>
        (MailContentType?)vo.mail?.content?.type switch
        {
            UnionAttackMineWin or AttackCityWin or AttackWin => FightReportType.AttackWin,
            UnionAttackMineLose or AttackCityLose or AttackLose => FightReportType.AttackLose,
            UnionDefencekMineWin or DefenseCityWin or DefenseWin => FightReportType.DefenceWin,
            UnionDefencekMineLose or DefenseCityLose or DefenseLose => FightReportType.DefenceLose,
            _ => FightReportType.AttackWin,
        };

    public static bool IsAttack(FightReportType type) =>
        type is FightReportType.AttackWin or FightReportType.AttackLose;

    public override void ReFreshView(MailBase vo)
    {
        base.ReFreshView(vo);
        if (vo.mail?.content?.fight_report is not { } report)
            return;
        type = HandleType(vo);
        if (vo.Cfg != null)
            SetTitleName(titleLabel, vo.Cfg.Title);
        else
            Debuger.Log(NoRow + vo.mail.content.type.ToString(CultureInfo.InvariantCulture));
        Trans[resultLabel].activeSelf = false;
        var isAttack = IsAttack(type);
        lr = new LRInfos
        {
            AttackLeft = isAttack,
            left = isAttack ? report.attack : report.defence,
            right = isAttack ? report.defence : report.attack,
        };

        var commanders = Trans[actors].gameObject.Children;
        var ofStage = (MailContentType)vo.mail.content.type is PVE_LevelWin or PVE_LevelLose;
        commanders[0].Require<MailFightMainActorInfo>().DrawPart(lr.left, ofStage);
        commanders[1].Require<MailFightMainActorInfo>().DrawPart(lr.right, ofStage);
        Trans[totalWave].GetComponent<MailFightTotalWave>()?.DrawPart(lr);
        DrawSpoils(lr.left);
        DrawLions(lr.left?.petinfo, lr.right?.petinfo);
        var attrs = Trans[soldierAttrs].GetComponent<MailFightSoldierAttrs>();
        attrs?.SetHead(UIUtil.XLAT("TroopAttribute", isBold: true));
        attrs?.DrawPart(lr);

        Trans[content].table.Reposition();
        Trans[scrollView].scrollView.ResetPosition();
    }

    public void OnDetailBtn()
    {
        if (lr == null)
            return;
        UIMgr.Instance.PushUI<MailFightDetailWnd>(GameDefine.UIPathDefine.MailFightDetailPanel)?.DrawView(lr, type);
    }

    /// <summary>The share is posted: the button stays grey for as long as the window is open.</summary>
    public void DeActiveShareBtn() => UIUtil.SetBtnGray(Trans[shareBtn], true, false);

    protected override void OnInit()
    {
        base.OnInit();
        Trans[detailLabel].text = UIUtil.XLAT("BattleDetails", isBold: true, isUpper: true);
    }

    protected override void InitEvent()
    {
        base.InitEvent();
        Trans[detailBtn].onClick = OnDetailBtn;
    }

    /// <summary>Only the reader's own side's resources are shown.</summary>
    void DrawSpoils(MailFighterInfo? reader)
    {
        var part = Trans[resGain].GetComponent<MailResGainPart>();
        if (part == null)
            return;
        part.SetTitle(UIUtil.XLAT("ResourceChange"));
        if (reader?.reward is { items.Count: > 0 } reward)
            part.DrawPart(reward.items);
        else
            part.Node.Active = false;
    }

    void DrawLions(PetInfo? left, PetInfo? right)
    {
        if (left == null && right == null)
        {
            Trans[lions].activeSelf = false;
            return;
        }
        Trans[lionHead].text = UIUtil.XLAT("Lion", isBold: true);
        var blocks = Trans[lions].gameObject.Children;
        blocks[1].Require<MailFightLionInfo>().DrawPart(left);
        blocks[2].Require<MailFightLionInfo>().DrawPart(right);
    }
}
