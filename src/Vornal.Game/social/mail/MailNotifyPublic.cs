/// <summary>The notification names of the mailbox.</summary>
public static class MailNotifyPublic
{
    public const string OpenMailMain = "OpenMailMain";
    public const string OnTotalUnreadChange = "OnTotalUnreadChange";
    public const string ShowMailWriteWindow = "ShowMailWriteWindow";
    public const string ShowUnionMailWriteWindow = "ShowUnionMailWriteWindow";
}
