/// <summary>A conversation with one player, as an entry of the mail list; nothing makes one yet.</summary>
public class P2PMessage : MailBase
{
    public List<ChatVO> records { get; } = [];

    public override Vornal.PB.Proto.Mail? mail
    {
        get => null;
        set { }
    }

    public override bool GetReaded() => ClientReaded;
}
