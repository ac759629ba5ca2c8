/// <summary>One category of the mailbox.</summary>
public class MailGroupData(int category)
{
    public int Category { get; } = category;
    public int UnreadNum { get; set; }
}
