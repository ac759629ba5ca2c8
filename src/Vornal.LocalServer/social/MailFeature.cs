using System.Globalization;

namespace Vornal.LocalServer;

/// <summary>
/// The players' mailboxes: pages of each category, newest first, reading, collecting, marking and deleting, letters
/// between players by name and mail to an alliance's ranks. Lords whom the server plays keep no mail, but answer a
/// letter a little later.
/// </summary>
public sealed partial class MailFeature : Feature
{
    /// <summary>The mails of one page: as many as the list shows before it asks for more.</summary>
    public const int PageSize = 15;

    /// <summary>
    /// What a category keeps; beyond it the oldest mails that are read and unmarked go. An unread mail stays, as the
    /// game counted it when it was pushed and counts it until it is read. They go only when the game connects, as it
    /// then forgets all the mail it held: the game learns of no other loss than a delete that it asked for, and fetches
    /// its later pages by how many it holds.
    /// </summary>
    public const int CategoryLimit = 100;

    public const int LongestText = 1000;

    /// <summary>What a page may take of the 64 KB that a package can hold, the header and the other fields aside.</summary>
    const int LongestPage = 60_000;

    /// <summary>The rank of a letter to the alliance when the writer names none lower: every member.</summary>
    const int LowestRank = 101;

    /// <summary>How long a lord whom the server plays takes to answer a letter.</summary>
    public const int AnswerSeconds = 120;

    /// <summary>How many answers a lord whom the server plays knows, as the texts "LetterAnswer1" and on.</summary>
    const int Answers = 3;

    /// <summary>A lord whom the server plays answers the letter of this writer.</summary>
    sealed record LetterAnswerDue(int WriterId);

    protected internal override void Register()
    {
        Answer<QueryRemindReq, QueryRemindResp>(Remind);
        Answer<FetchMailReq, FetchMailResp>(Fetch);
        Answer<ReadMailReq, ReadMailResp>(Read);
        Answer<ReceiveAttachmentReq, ReceiveAttachmentResp>(Collect);
        Answer<DeleteMailReq, DeleteMailResp>(Delete);
        Answer<SendChangeMarkReq, SendChangeMarkResp>(ToggleMarks);
        Answer<PlayerMailReq, PlayerMailResp>(Write);
        Answer<SendUnionMailReq, SendUnionMailResp>(WriteToAlliance);
        On<LetterAnswerDue>(AnswerLetter);
        RegisterReports();
    }

    protected internal override void OnConnected(Player player)
    {
        var box = player.Get<Mailbox>();
        foreach (var category in box.Mails.GroupBy(mail => mail.type).ToList())
        foreach (var old in category.Skip(CategoryLimit).Where(mail => mail.marked == 0 && mail.has_read == 1))
            box.Mails.Remove(old);
    }

    /// <summary>Puts a mail in front of its category and tells the player, when someone plays them.</summary>
    public Mail Deliver(Player player, Mail mail)
    {
        if (player.Get<Rival>().IsPlayedByServer)
            return mail;
        var box = player.Get<Mailbox>();
        mail.id = ++box.LastId;
        mail.send_time = Now;
        box.Mails.Insert(0, mail);
        player.Push(new NotificationNewMail { mail_envelope = mail });
        return mail;
    }

    /// <summary>A letter from one lord to another, which the other may answer.</summary>
    public Mail Letter(Player from, string text, MailCategory category = MailCategory.Message)
    {
        var lord = from.Get<Lord>();
        return new Mail
        {
            from_user_id = from.Id,
            from_user = lord.Name,
            from_user_icon = lord.Icon,
            type = (int)category,
            content = new MailContent { type = (int)MailContentType.Message, str_info = text },
        };
    }

    /// <summary>A mail of the server's, whose text is a key of the client's filled with the params.</summary>
    public static Mail Notice(
        MailCategory category,
        int contentType,
        string key,
        IEnumerable<string> args,
        IEnumerable<Amount>? attachments = null
    )
    {
        var report = new MailParamsReport { content = key };
        report.@params.AddRange(args);
        var mail = new Mail
        {
            from_user = "",
            type = (int)category,
            content = new MailContent { type = contentType, params_report = report },
        };
        foreach (var amount in attachments ?? [])
        {
            var item = new ItemsField { item_id = amount.ItemId, count = (int)amount.Count };
            mail.items.Add(item);
            report.items.Add(new ItemsField { item_id = item.item_id, count = item.count });
        }
        return mail;
    }

    static List<Mail> Box(Player player) => player.Get<Mailbox>().Mails;

    QueryRemindResp Remind(Player player, QueryRemindReq request)
    {
        var reply = new QueryRemindResp();
        foreach (var category in Enum.GetValues<MailCategory>())
            reply.remind.Add(
                new Remind
                {
                    type = (int)category,
                    new_count = Box(player).Count(mail => mail.type == (int)category && mail.has_read == 0),
                }
            );
        return reply;
    }

    static FetchMailResp Fetch(Player player, FetchMailReq request)
    {
        var category = Box(player).Where(mail => mail.type == request.type).ToList();
        var reply = new FetchMailResp { type = request.type, total = category.Count };
        var size = 0;
        foreach (var mail in category.Skip(Math.Max(0, request.client_count)).Take(PageSize))
        {
            size += Codec.Encode(mail).Length + 8;
            if (size > LongestPage && reply.mails.Count > 0)
                break;
            reply.mails.Add(mail);
        }
        return reply;
    }

    static ReadMailResp Read(Player player, ReadMailReq request)
    {
        foreach (var mail in Named(player, request.mail_ids))
            mail.has_read = 1;
        var reply = new ReadMailResp();
        reply.mail_ids.AddRange(request.mail_ids);
        return reply;
    }

    /// <summary>
    /// Hands over what the named mails carry and marks them read; a mail without attachments is only read. A claim of
    /// which no mail is held any more is refused, so that the client keeps what it shows.
    /// </summary>
    ReceiveAttachmentResp Collect(Player player, ReceiveAttachmentReq request)
    {
        var named = Named(player, request.mail_ids).ToList();
        Require(named.Count > 0 || request.mail_ids.Count == 0, MailError.NoSuchMail);
        var gains = new List<Amount>();
        foreach (var mail in named)
        {
            if (mail.received == 0)
                gains.AddRange(mail.items.Select(item => (Amount)item));
            mail.received = mail.items.Count > 0 ? 1 : mail.received;
            mail.has_read = 1;
        }
        var reply = new ReceiveAttachmentResp { reward = gains.Count == 0 ? new() : Items.Grant(player, gains) };
        reply.mail_ids.AddRange(request.mail_ids);
        return reply;
    }

    /// <summary>Deletes the mails, and sends those that move up into the list that the client holds.</summary>
    static DeleteMailResp Delete(Player player, DeleteMailReq request)
    {
        var box = Box(player);
        var doomed = Named(player, request.mail_ids).ToList();
        var reply = new DeleteMailResp();
        reply.mail_ids.AddRange(request.mail_ids);
        if (doomed.Count == 0)
            return reply;
        var category = doomed[0].type;
        var before = box.Where(mail => mail.type == category).ToList();
        var held = Math.Min(Math.Max(0, request.client_count), before.Count);
        var heldDoomed = before.Take(held).Count(doomed.Contains);
        box.RemoveAll(doomed.Contains);
        var after = box.Where(mail => mail.type == category).ToList();
        reply.tail_mails.AddRange(after.Skip(held - heldDoomed).Take(heldDoomed));
        return reply;
    }

    static SendChangeMarkResp ToggleMarks(Player player, SendChangeMarkReq request)
    {
        var reply = new SendChangeMarkResp();
        foreach (var id in request.mail_ids)
        {
            if (Box(player).Find(mail => mail.id == id) is { } mail)
                mail.marked = mail.marked == 0 ? 1 : 0;
            else
                reply.fail_ids.Add(id);
        }
        return reply;
    }

    /// <summary>Sends a letter to each named lord; the names that name nobody come back.</summary>
    PlayerMailResp Write(Player player, PlayerMailReq request)
    {
        var text = Checked(request.message);
        var names = request.names.Select(name => name.Trim()).Where(name => name.Length > 0).Distinct().ToList();
        Require(names.Count > 0, MailError.NoRecipient);
        var reply = new PlayerMailResp();
        foreach (var name in names)
        {
            if (Use<LordFeature>().FindByName(name) is { } recipient)
            {
                Deliver(recipient, Letter(player, text));
                if (recipient.Get<Rival>().IsPlayedByServer && recipient != player)
                    Schedule(recipient, new LetterAnswerDue(player.Id), Now + AnswerSeconds);
            }
            else
                reply.failed_names.Add(name);
        }
        return reply;
    }

    /// <summary>The answer follows from how many mails the writer has had, so that it draws no lots.</summary>
    void AnswerLetter(Player lord, LetterAnswerDue due)
    {
        var writer = Realm.Player(due.WriterId);
        var key = string.Create(
            CultureInfo.InvariantCulture,
            $"LetterAnswer{writer.Get<Mailbox>().LastId % Answers + 1}"
        );
        Deliver(writer, Letter(lord, Use<SettingsFeature>().InLanguageOf(writer, key)));
    }

    /// <summary>Sends a letter to every member of the writer's alliance of the rank or above, the writer too.</summary>
    SendUnionMailResp WriteToAlliance(Player player, SendUnionMailReq request)
    {
        var text = Checked(request.content);
        var alliance = Use<AllianceFeature>().Own(player);
        var lowest = Math.Max(LowestRank, request.post_id);
        var reached = alliance.Members.Where(member => member.Grade >= lowest || member.PlayerId == player.Id).ToList();
        foreach (var member in reached)
            Deliver(Realm.Player(member.PlayerId), Letter(player, text, MailCategory.Alliance));
        return new SendUnionMailResp { post_id = request.post_id, num = reached.Count };
    }

    static string Checked(string text)
    {
        Require(text.Trim().Length > 0, MailError.EmptyMail);
        Require(text.Length <= LongestText, MailError.MailTooLong);
        return text;
    }

    static IEnumerable<Mail> Named(Player player, List<int> ids) => Box(player).Where(mail => ids.Contains(mail.id));
}
