/*
 * Holds the dictionary keys and event names that the game and the analytics services must spell
 * alike, and turns mail into reports. ProcessEventByMail chooses by the mail's type between a
 * task, a monster fight and a custom event. Fights pass a level check in ReportFight before they
 * become tasks. Everything leaves through ThirdSDKMgr, which hands it to each registered service.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The words that the game and the analytics services share.</summary>
public class ThirdSDKDataMgr : Singleton<ThirdSDKDataMgr>
{
    /// <summary>
    /// AnalyticsSDK reads the first five from the player's info. In a castle report, level marks
    /// the lord's level among the buildings' own.
    /// </summary>
    public static class PlayerInfor
    {
        public const string userID = "userID";
        public const string userName = "userName";
        public const string accountType = "accountType";
        public const string server = "server";
        public const string level = "level";
        public const string age = "age";
        public const string gender = "gender";
    }

    /// <summary>
    /// AnalyticsSDK reports a purchase only if all three keys have values.
    /// </summary>
    public static class Purchase
    {
        public const string ItemName = "Item";
        public const string Count = "Count";
        public const string Price = "Price";
    }

    public static class EventType
    {
        public const string Registration = "Registration";
        public const string NewbieGuide = "NewbieGuide";
        public const string CastleLevelUp = "CastleLevelUp";
        public const string Shopping = "Shopping";
        public const string CoinsBalanceChange = "CoinsBalanceChange";
    }

    public static class EventMgr
    {
        public const string EventName = "EventName";
        public const string TaskFailureCause = "TaskFailureCause";

        public static string GetNewbiewStep(int step) =>
            string.Create(CultureInfo.InvariantCulture, $"NewbieStep{step}");

        public static void ProcessCustomeEvent(string eventName) => ThirdSDKMgr.Instance.LogCustomeEvent(eventName);

        /// <summary>Reports of scouting and of monster fights count as tasks; any other new mail is an event.</summary>
        public static void ProcessEventByMail(Mail mail)
        {
            var type = (MailContentType)mail.content.type;
            switch (type)
            {
                // A failed attempt to scout the player is a success for the player, so the task is
                // completed.
                case MailContentType.BeSeeFail:
                    ReportTask("AntiSpy Success", succeeded: true);
                    break;
                case MailContentType.SeeSuccess:
                    ReportTask("Spy Success", succeeded: true);
                    break;
                case MailContentType.SeeFail:
                    ReportTask("Spy Failed", succeeded: false);
                    break;
                case MailContentType.AttackMonsterWin or MailContentType.AttackMonsterLose:
                    // A mail without a monster report gives id 0, which ReportFight drops if the
                    // table has no such row.
                    ReportFight(mail.content.monster_report?.monster_id ?? 0, type == MailContentType.AttackMonsterWin);
                    break;
                default:
                    // The event takes the enum member's name, so renaming a member renames its
                    // event.
                    ProcessCustomeEvent(type.ToString());
                    break;
            }
        }

        /// <summary>
        /// Reports wins and losses alike, but only against monsters at or above KillMonsterMaxLv:
        /// with 5 there, a level 4 monster is passed over and a level 5 one counts. The English
        /// name keeps the task's name the same whatever language is played.
        /// </summary>
        static void ReportFight(int monsterId, bool won)
        {
            var monster = TableDataMgr.GetTable<WorldTable>().GetData(monsterId);
            if (monster != null && monster.lv >= UserDataMgr.Instance.KillMonsterMaxLv)
                ReportTask(
                    string.Create(
                        CultureInfo.InvariantCulture,
                        $"Beat lv{monster.lv} {LocalizationMgr.GetEnglish(monster.Name)}"
                    ),
                    won
                );
        }

        /// <summary>
        /// The mail tells of something already over, so the task is begun and ended in one go; the
        /// services expect a beginning before either ending.
        /// </summary>
        static void ReportTask(string name, bool succeeded)
        {
            ThirdSDKMgr.Instance.TaskBegin(name);
            if (succeeded)
                ThirdSDKMgr.Instance.TaskCompleted(name);
            else
                ThirdSDKMgr.Instance.TaskFailed(name);
        }
    }
}
