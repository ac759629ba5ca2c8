using Vornal.PB.Proto;
using Vornal.PB.Table;
using Vornal.Widgets;

/// <summary>One mail as the client holds it; every mail window takes it as its data.</summary>
public class MailBase : LoopDataBase
{
    Mail? _mail;

    /// <summary>As the server last sent it.</summary>
    public virtual Mail? mail
    {
        get => _mail;
        set => _mail = value;
    }

    public MessageGroupPB? Cfg { get; set; }

    public string Icon { get; set; } = "";

    /// <summary>Nonzero when the player may mark the mail.</summary>
    public int canMarked { get; set; }

    /// <summary>Nonzero when the mail may be shared in chat.</summary>
    public int IsShare { get; set; }

    /// <summary>False only for a report that a chat row shows, whose window offers no delete.</summary>
    public bool IsDelete { get; set; } = true;

    /// <summary>Read on this client since it was fetched.</summary>
    public bool ClientReaded { get; set; }

    public bool ServerMarked { get; set; }

    public bool ClientMarked { get; set; }

    public virtual bool IsPlayerMail() => mail?.content?.type == (int)MailContentType.Message;

    public virtual bool GetReaded() => mail?.has_read == 1 || ClientReaded;

    public virtual bool GetRecieved() => mail?.received == 1;

    /// <summary>An attachment waits to be collected.</summary>
    public virtual bool CanRecieve() => !GetRecieved() && mail?.items.Count > 0;

    /// <summary>The title: the sender of a player's mail in bold, else the kind's title.</summary>
    public string MainText() =>
        IsPlayerMail() ? UIUtil.GetBoldBBCodeString(Markup.Escape(mail?.from_user ?? ""))
        : Cfg != null ? UIUtil.XLAT(Cfg.Title)
        : "Mail_Default_Title";

    /// <summary>The one line under the title. A player's words are shown as written, tags and all.</summary>
    public string SubText() =>
        IsPlayerMail() ? Markup.Escape(mail?.content?.str_info ?? "")
        : Cfg == null || mail == null ? "Mail_Default_SubText"
        : MailDataCenter.SubMinInfo(Cfg, mail);

    /// <summary>Fills the entry from a table row; the client's mark starts as the server's.</summary>
    internal void Configure(MessageGroupPB row)
    {
        Cfg = row;
        canMarked = row.IsCollection;
        IsShare = row.IsShare;
        Icon = row.IconName;
        ServerMarked = mail?.marked is not (null or 0);
        ClientMarked = ServerMarked;
    }
}
