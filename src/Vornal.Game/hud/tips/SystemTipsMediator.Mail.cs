/*
 * Plays a sound for each new mail and, where its content is a known report, adds a toast. Spy and
 * city fight reports name the other lord through TipAboutLord, while monster hunts go to
 * AnnounceHunt. A report that lacks the needed data brings no toast.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;
using static MailContentType;

// The tips for reports that arrive by mail.
public partial class SystemTipsMediator
{
    static void HandleNewMailTips(Mail mail)
    {
        Play(GameSoundEnum.RECEIVE_NEW_MAIL);
        if (mail.content is not { } content)
            return;
        var type = (MailContentType)content.type;
        switch (type)
        {
            // The guards catch only spy mails without their report. With the report present, the
            // same types fall to the default branch and are announced there.
            case BeSeeSuccess or BeSeeFail when content.be_spy_report == null:
                Debuger.LogError("be_spy_report is null");
                break;
            case SeeSuccess or SeeFail when content.spy_report == null:
                Debuger.LogError("spy_report is null");
                break;
            case AttackMonsterWin or AttackMonsterLose:
                AnnounceHunt(type == AttackMonsterWin ? "Tips_Txt09" : "Tips_Txt10", content.monster_report);
                break;
            default:
                // The pattern needs a lord that is not null, so unlisted types and missing names
                // end here in silence.
                if (TipAboutLord(content) is (var key, { } lord))
                    Toast(key, lord);
                break;
        }
    }

    /// <summary>
    /// The lord is the opponent: an attacker's mail names the defence, a defender's mail the
    /// attack.
    /// </summary>
    static (string Key, string? Lord) TipAboutLord(MailContent content) =>
        (MailContentType)content.type switch
        {
            SeeSuccess => ("Tips_Txt05", content.spy_report?.player_info?.name),
            SeeFail => ("Tips_Txt06", content.spy_report?.player_info?.name),
            BeSeeSuccess => ("Tips_Txt07", content.be_spy_report?.name),
            BeSeeFail => ("Tips_Txt08", content.be_spy_report?.name),
            AttackCityWin => ("Tips_Txt11", content.fight_report?.defence?.name),
            AttackCityLose => ("Tips_Txt12", content.fight_report?.defence?.name),
            DefenseCityWin => ("Tips_Txt13", content.fight_report?.attack?.name),
            DefenseCityLose => ("Tips_Txt14", content.fight_report?.attack?.name),
            _ => ("", null),
        };

    static void AnnounceHunt(string key, MailMonsterInfo? report)
    {
        if (report != null && TableDataMgr.GetTable<WorldTable>().GetData(report.monster_id) is { } monster)
            Toast(key, monster.lv, UIUtil.XLAT(monster.Name));
    }
}
