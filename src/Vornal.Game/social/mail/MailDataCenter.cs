using Vornal.PB.Proto;

/// <summary>The mailbox, by category.</summary>
public class MailDataCenter : Singleton<MailDataCenter>
{
    readonly Dictionary<int, MailGroupData> groupDic = [];

    public event Action<int>? onTotalUnreadChange;

    /// <summary>A category and its unread mails.</summary>
    public event Action<int, int>? onUnreadChange;

    public int TotalUnreadNum => groupDic.Values.Sum(group => group.UnreadNum);

    /// <summary>Empties the mailbox, and tells nobody.</summary>
    public void Init()
    {
        foreach (int category in Enum.GetValues<MailCategory>())
            groupDic[category] = new(category);
    }

    public MailGroupData? GetGroupData(int category)
    {
        if (!groupDic.TryGetValue(category, out var group))
            Debuger.LogError("mail type error----->" + category);
        return group;
    }

    public void NetInitUnread(List<Remind> remind) =>
        remind.ForEach(entry => GetGroupData(entry.type)?.UnreadNum = entry.new_count);

    public void NetNewMail(Mail mail)
    {
        if (GetGroupData(mail.type) is not { } group)
            return;
        group.UnreadNum++;
        onTotalUnreadChange?.Invoke(TotalUnreadNum);
        onUnreadChange?.Invoke(mail.type, group.UnreadNum);
    }
}
