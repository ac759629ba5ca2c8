/// <summary>The notification names of the mailbox.</summary>
public static class MailNotifyPublic
{
    /// <summary>No body: the main screen's mail button opens the categories.</summary>
    public const string OpenMailMain = "OpenMailMain";

    /// <summary>An int, the category to list.</summary>
    public const string OpenMailEntry = "OpenMailEntry";

    /// <summary>A string[] of recipients' names.</summary>
    public const string ShowMailWriteWindow = "ShowMailWriteWindow";

    /// <summary>An int, the lowest rank that the alliance mail goes to.</summary>
    public const string ShowUnionMailWriteWindow = "ShowUnionMailWriteWindow";

    /// <summary>A string[] of names that the contacts chose.</summary>
    public const string SetMailWriteInputNames = "RefreshMailWriteWindow";

    /// <summary>A bool: every recipient got the mail.</summary>
    public const string NetSendPlayerMailResult = "NetSendPlayerMailResult";

    /// <summary>An int, how many members the alliance mail reached.</summary>
    public const string NetSendUnionMailResult = "NetSendUnionMailResult";

    /// <summary>No body: the writer's contacts button opens the contacts.</summary>
    public const string ShowContactsWindow = "ShowContactsWindow";

    /// <summary>A UnionMembersResp that the contacts asked for.</summary>
    public const string ContactsMembersArrived = "ContactsMembersArrived";

    /// <summary>
    /// A <see cref="MailListRefresh"/>: a page, a push or a delete changed a category, and an open list of it is drawn
    /// again, from the top or where it stands.
    /// </summary>
    public const string RefreshMailEntry = "RefreshMailEntry";

    // Each of these carries the tapped MailBase, and opens its detail window.
    public const string ShowMailPlayerDialogWindow = "ShowMailPlayerDialogWindow";
    public const string ShowMailFightReportWindow = "ShowFightDetailWindow";
    public const string ShowMonsterReport = "ShowMonsterReport";
    public const string ShowMailSeeSuccessWindow = "ShowMailSeeSuccessWindow";
    public const string ShowMailBeSeeWindow = "ShowMailBeSeeWindow";
    public const string ShowMailGatherReport = "ShowMailResDetailWindow";
    public const string ShowMailParasReportWindow = "ShowMailParasReportWindow";
    public const string ShowMailResSupportWindow = "ShowMailResSupportWindow";
    public const string ShowMailFirstKillWindow = "ShowMailFirstKillWindow";
    public const string ShowMailAllianceInviteWindow = "ShowMailAllianceInviteWindow";

    /// <summary>A List&lt;int&gt;: the server handed over what these mails carried, and the store holds them claimed.</summary>
    public const string AttachmentsClaimed = "AttachmentsClaimed";

    /// <summary>An int, the unread total. The main screen follows <see cref="MailDataCenter.onTotalUnreadChange"/>.</summary>
    public const string OnTotalUnreadChange = "OnTotalUnreadChange";

    public const string CloseMailMain = "CloseMailMain";
    public const string RemindResp = "MainItemVOResp";
    public const string RefreshUnread = "RefreshUnread";
    public const string ShowMailFightDetailPopupWindow = "ShowMailFightDetailPopupWindow";
}
