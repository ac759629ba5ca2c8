using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;
using static MailContentType;

/// <summary>
/// The client's copy of the mailbox: for each category the mails fetched so far, the server's count and the unread
/// count. Only <see cref="MailProxy"/> writes what the server said; the list may mark a mail read before it asks.
/// </summary>
public class MailDataCenter : Singleton<MailDataCenter>
{
    /// <summary>The server decides how many mails a page holds; the requests carry none.</summary>
    public const int maxNumPerPage = 15;

    /// <summary>
    /// The most mails of a category that a push leaves held: beyond them a pushed mail lets the oldest held go, which a
    /// pull past the list's end fetches again, so that a flood of mails cannot grow the store without end. Pages that
    /// the player pulls are kept whole.
    /// </summary>
    public const int MostHeldAfterPush = 1_000;

    readonly SortedDictionary<int, MailGroupData> groupDic = [];

    /// <summary>The new <see cref="TotalUnreadNum"/>; the main screen hears it while it is shown.</summary>
    public event Action<int>? onTotalUnreadChange;

    /// <summary>A category and its new unread count; the categories window hears it while it is shown.</summary>
    public event Action<int, int>? onUnreadChange;

    public int MailUnreadNum { get; private set; }

    /// <summary>Of conversations, which nothing counts yet.</summary>
    public int MessageUnreadNum { get; private set; }

    public int TotalUnreadNum => MailUnreadNum + MessageUnreadNum;

    /// <summary>Empties the mailbox and makes the eight categories, and tells nobody.</summary>
    public void Init()
    {
        Clear();
        InitGroup();
    }

    public void Clear()
    {
        foreach (var group in groupDic.Values)
            group.Clear();
        groupDic.Clear();
        MailUnreadNum = 0;
    }

    public void InitGroup()
    {
        groupDic.Clear();
        foreach (var category in Enum.GetValues<MailCategory>())
            groupDic[(int)category] = new((int)category);
    }

    public MailGroupData? GetGroupData(int category)
    {
        if (!groupDic.TryGetValue(category, out var group))
            Debuger.LogError("mail type error----->" + category.ToString(CultureInfo.InvariantCulture));
        return group;
    }

    public IReadOnlyDictionary<int, MailGroupData> GetGroupDataAll() => groupDic;

    /// <summary>The held entry of a mail, in whichever category it is.</summary>
    public MailBase? FindMail(int mailId)
    {
        foreach (var group in groupDic.Values)
            if (group.Find(mailId) is { } entry)
                return entry;
        return null;
    }

    /// <summary>The unread counts at enter game; tells nobody, as the main screen reads the total when it is built.</summary>
    public void NetInitUnread(IEnumerable<Remind> remind)
    {
        foreach (var entry in remind)
        {
            if (GetGroupData(entry.type) is not { } group)
                continue;
            group.UnreadNum = entry.new_count;
            MailUnreadNum += entry.new_count;
        }
    }

    /// <summary>Appends a page to the groups of its mails and takes the total of its own category.</summary>
    /// <returns>Whether that category had a page before, so that the list keeps its place.</returns>
    public bool NetInitMails(FetchMailResp resp)
    {
        foreach (var mail in resp.mails)
            _AddNewMail(mail, front: false);
        if (GetGroupData(resp.type) is not { } group)
            return false;
        group.ServerTotalNum = resp.total;
        var hadPage = group.BNetInit;
        group.BNetInit = true;
        return hadPage;
    }

    /// <summary>
    /// Puts a pushed mail in front of its category. Only a mail that the store takes in counts as unread: one that is
    /// held already, or that no table row describes, leaves the counts alone.
    /// </summary>
    public void NetNewMail(Mail mail)
    {
        if (!_AddNewMail(mail, front: true) || GetGroupData(mail.type) is not { } group)
            return;
        if (mail.has_read == 1)
            return;
        group.UnreadNum++;
        MailUnreadNum++;
        onTotalUnreadChange?.Invoke(TotalUnreadNum);
        onUnreadChange?.Invoke(mail.type, group.UnreadNum);
    }

    /// <summary>Adds a mail, or updates the entry that holds it in place.</summary>
    /// <returns>Whether a new entry was added.</returns>
    public bool _AddNewMail(Mail mail, bool front)
    {
        if (groupDic.GetValueOrDefault(mail.type) is not { } group)
        {
            GetGroupData(mail.type);
            return false;
        }
        var entry = group.Find(mail.id);
        var isNew = entry == null;
        entry ??= new MailBase();
        entry.mail = mail;
        if (TableDataMgr.GetTable<MessageGroupTable>().GetData(mail.content?.type ?? 0) is not { } row)
            return false;
        entry.Configure(row);
        if (!isNew)
            return false;
        if (front)
        {
            group.mails.Insert(0, entry);
            group.ServerTotalNum++;
            if (group.mails.Count > MostHeldAfterPush)
                group.mails.RemoveRange(MostHeldAfterPush, group.mails.Count - MostHeldAfterPush);
        }
        else
            group.mails.Add(entry);
        return true;
    }

    /// <summary>Removes the deleted mails from their own categories, and appends the mails that the server sent to close the gap.</summary>
    public void DeleteMail(IEnumerable<int> ids, IEnumerable<Mail> tailMails)
    {
        foreach (var id in ids)
        {
            var group = GroupHolding(id);
            if (group?.Find(id) is not { } entry)
                continue;
            if (!entry.GetReaded())
                Lower(group);
            group.mails.Remove(entry);
            group.ServerTotalNum = Math.Max(group.mails.Count, group.ServerTotalNum - 1);
        }
        foreach (var mail in tailMails)
            _AddNewMail(mail, front: false);
    }

    /// <summary>Marks mails read on this client; tells both counts once, also when nothing changed.</summary>
    /// <param name="category">The category whose count is told when none of the mails is held.</param>
    public void ReadMail(int category, IEnumerable<int> ids)
    {
        var told = new SortedSet<int>();
        foreach (var id in ids)
        {
            if (GroupHolding(id) is not { } group || group.Find(id) is not { } entry)
                continue;
            told.Add(group.Category);
            if (entry.GetReaded())
                continue;
            entry.ClientReaded = true;
            group.UnreadNum--;
            MailUnreadNum--;
        }
        TellCounts(category, told);
    }

    /// <summary>Marks mails read and their attachments, where they have any, collected, as the server has answered.</summary>
    public void RecvAndReadMail(int category, IEnumerable<int> ids)
    {
        var told = new SortedSet<int>();
        foreach (var id in ids)
        {
            if (GroupHolding(id) is not { } group)
                continue;
            told.Add(group.Category);
            foreach (var entry in group.mails.Where(entry => entry.mail?.id == id))
            {
                var mail = entry.mail!;
                // As the server does: a mail that carries nothing has nothing to be claimed.
                if (mail.items.Count > 0)
                    mail.received = 1;
                if (entry.GetReaded())
                    break;
                mail.has_read = 1;
                group.UnreadNum--;
                MailUnreadNum--;
                break;
            }
        }
        TellCounts(category, told);
    }

    /// <summary>The line under a report's title, from its row's pattern.</summary>
    public static string SubMinInfo(MessageGroupPB cfg, Mail mail)
    {
        var pattern = string.IsNullOrEmpty(cfg.MinInfo) ? "" : UIUtil.XLAT(cfg.MinInfo);
        var content = mail.content;
        switch ((MailContentType?)content?.type)
        {
            case Message:
                return content!.str_info ?? "";
            case BeSeeSuccess or BeSeeFail:
                return Fill(pattern, content!.be_spy_report?.name ?? "");
            case SeeSuccess or SeeFail:
                return pattern;
            case Collection when content!.resource_report is not { } report:
                Debuger.LogWarning(
                    "sever's mailType not match cfgTable.mail id:----->"
                        + mail.id.ToString(CultureInfo.InvariantCulture)
                );
                return "";
            case Collection:
                var first = content!.resource_report!.reward?.items.FirstOrDefault();
                var item = first == null ? null : TableDataMgr.GetTable<ItemTable>().GetDataByID(first.item_id);
                // "Wood 1,690": the name and the amount apart, as every amount is written.
                return item == null
                    ? pattern
                    : Fill(pattern, UIUtil.Format("{0} {1:N0}", UIUtil.XLAT(item.Name), first!.count));
            default:
                return "";
        }
    }

    /// <summary>A pattern filled with what a report carries; a pattern that asks for more is shown unfilled.</summary>
    public static string Fill(string pattern, params object?[] args)
    {
        try
        {
            return string.Format(LanguageTag.CurrCultureInfo, pattern, args);
        }
        catch (FormatException)
        {
            Debuger.LogWarning("mail text asks for more than the mail carries: " + pattern);
            return pattern;
        }
    }

    MailGroupData? GroupHolding(int mailId) => groupDic.Values.FirstOrDefault(group => group.Find(mailId) != null);

    void Lower(MailGroupData group)
    {
        group.UnreadNum--;
        MailUnreadNum--;
        onTotalUnreadChange?.Invoke(TotalUnreadNum);
        onUnreadChange?.Invoke(group.Category, group.UnreadNum);
    }

    void TellCounts(int category, SortedSet<int> categories)
    {
        onTotalUnreadChange?.Invoke(TotalUnreadNum);
        if (categories.Count == 0 && groupDic.ContainsKey(category))
            categories.Add(category);
        foreach (var each in categories)
            onUnreadChange?.Invoke(each, groupDic[each].UnreadNum);
    }
}
