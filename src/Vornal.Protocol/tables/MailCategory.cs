/// <summary>The folders of the mailbox: a mail's <c>type</c>.</summary>
public enum MailCategory
{
    Message = 1,
    Alliance = 2,
    Activity = 3,
    System = 4,
    BattleReport = 5,
    GatherReport = 6,
    NpcReport = 7,
    PVEReport = 8,
}
