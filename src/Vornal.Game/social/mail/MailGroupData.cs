/// <summary>The mails of one category, in the order that the list shows them.</summary>
public class MailGroupData(int category)
{
    public int Category { get; } = category;

    public List<MailBase> mails { get; } = [];

    public int UnreadNum { get; set; }

    /// <summary>As of the last page, plus one for each mail pushed since.</summary>
    public int ServerTotalNum { get; set; }

    /// <summary>Whether a page has come since the last reset.</summary>
    public bool BNetInit { get; set; }

    public bool IsNeedNewPage() => mails.Count < ServerTotalNum;

    public int GetClientMailCount() => mails.Count;

    public MailBase? Find(int mailId) => mails.Find(entry => entry.mail?.id == mailId);

    /// <summary>Keeps the server's total.</summary>
    public void Clear()
    {
        mails.Clear();
        UnreadNum = 0;
        BNetInit = false;
    }
}
