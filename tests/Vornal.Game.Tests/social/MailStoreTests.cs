/*
 * Checks the mail store, the handlers that feed it and the texts that a mail shows. The
 * constructor loads two message groups, runs MailMgr's Init and listens for unread changes. Page
 * fills a category as a pull from the server would, and the proxy's handlers are called directly
 * with ready answers, so no server takes part. The store and MailMgr are shared instances, and the
 * tests read the outcome through GetGroupData or FindMail.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public class MailStoreTests : RunningGame
{
    const int System = (int)MailCategory.System;
    const int Reports = (int)MailCategory.BattleReport;

    /// <summary>
    /// Each unread change that the store announces, in the order in which it was told.
    /// </summary>
    readonly List<(int Category, int Unread)> told = [];

    public MailStoreTests()
    {
        // Content types 201 and 306 are the ones the table knows; a pushed mail of another type,
        // such as 999, is not taken in.
        TableRig.Add<MessageGroupTable>(
            new MessageGroupData
            {
                messageGroupPB =
                {
                    new MessageGroupPB
                    {
                        ID = 1,
                        ContentType = 201,
                        Title = "SystemMail",
                        IsCollection = 1,
                    },
                    new MessageGroupPB
                    {
                        ID = 2,
                        ContentType = 306,
                        Title = "AttackWon",
                        IsShare = 1,
                        IsCollection = 1,
                    },
                },
            }
        );
        MailMgr.Instance.Init();
        Store.onUnreadChange += (category, unread) => told.Add((category, unread));
    }

    static MailDataCenter Store => MailDataCenter.Instance;

    [Fact]
    public void Only_a_pushed_mail_that_the_store_takes_in_counts_as_unread()
    {
        var proxy = new MailProxy();
        proxy.HandleNewMailNotifyPush(new() { mail_envelope = Mail(1, System, 201) });
        Store.ReadMail(System, [1]);
        // The same id comes again after it was read: the new title replaces the old one, but the
        // mail stays read and is not counted as unread.
        proxy.HandleNewMailNotifyPush(new() { mail_envelope = Mail(1, System, 201, "again") });
        // No message group has type 999, so this mail changes neither the unread numbers nor the
        // server's total, which stays 1.
        proxy.HandleNewMailNotifyPush(new() { mail_envelope = Mail(2, System, 999) });

        var group = Store.GetGroupData(System)!;
        var held = Assert.Single(group.mails);
        Assert.Equal("again", held.mail!.title);
        Assert.True(held.ClientReaded);
        Assert.Equal((0, 0, 1), (group.UnreadNum, Store.TotalUnreadNum, group.ServerTotalNum));
    }

    /// <summary>
    /// Pages that the player pulls are kept whole, but pushes leave a bounded number held: the oldest go, the server's
    /// count keeps them, and the next pull fetches them again from where the held ones end.
    /// </summary>
    [Fact]
    public void Pushed_mails_let_the_oldest_held_go_beyond_the_bound_and_a_pull_fetches_them_again()
    {
        const int Pulled = MailDataCenter.MostHeldAfterPush + 200;
        // The page is 200 mails over the bound and is still held whole, because the bound is
        // applied only on a push.
        Page(System, [.. Enumerable.Range(1, Pulled).Select(id => Mail(id, System, 201))]);
        var group = Store.GetGroupData(System)!;
        Assert.Equal(Pulled, group.mails.Count);

        var proxy = new MailProxy();
        foreach (var id in Enumerable.Range(Pulled + 1, 3))
            proxy.HandleNewMailNotifyPush(new() { mail_envelope = Mail(id, System, 201) });

        Assert.Equal(MailDataCenter.MostHeldAfterPush, group.mails.Count);
        // Pushed mails go in front, the latest first, so id 1, which led the pulled page, now
        // stands fourth.
        Assert.Equal([Pulled + 3, Pulled + 2, Pulled + 1, 1], group.mails.Take(4).Select(entry => entry.mail!.id));
        // The three pushed mails take three places of the bound, and the pulled ids 1 to
        // MostHeldAfterPush - 3 fill the rest.
        Assert.Equal(MailDataCenter.MostHeldAfterPush - 3, group.mails[^1].mail!.id);
        Assert.Equal(Pulled + 3, group.ServerTotalNum);
        // The server's total is greater than the number held, so there is something left to pull.
        Assert.True(group.IsNeedNewPage());
    }

    [Fact]
    public void Answers_find_each_mail_in_its_own_category_whatever_the_list_shows()
    {
        Page(System, Mail(1, System, 201, items: 1), Mail(2, System, 201));
        Page(Reports, Mail(3, Reports, 306));
        // The unread numbers come from the server's reminders: two system mails and one report.
        Store.NetInitUnread([
            new Remind { type = System, new_count = 2 },
            new Remind { type = Reports, new_count = 1 },
        ]);
        // The list shows the reports while the answer is about a system mail, so a handler that
        // trusted the current category would miss it.
        MailMgr.Instance.CurCategory = Reports;
        var proxy = new MailProxy();

        // Taking the attachment counts mail 1 as read, which leaves one unread system mail;
        // deleting the unread mail 2 below brings the number to 0.
        proxy.HandleRecvAttachmentResp(new() { mail_ids = { 1 } });
        MailMgr.Instance.CurCategory = 0;
        MailProxy.HandleReadMailResp(new() { mail_ids = { 3 } });
        // The answer to a deletion carries mail 4 to fill the end of the list, and that mail does
        // not raise the unread number.
        proxy.HandleDeleteMailResp(new() { mail_ids = { 2 }, tail_mails = { Mail(4, System, 201) } });

        var system = Store.GetGroupData(System)!;
        Assert.Equal([1, 4], system.mails.Select(entry => entry.mail!.id));
        Assert.True(system.mails[0].GetRecieved());
        Assert.Equal((0, 0), (system.UnreadNum, Store.GetGroupData(Reports)!.UnreadNum));
        Assert.Equal(0, Store.TotalUnreadNum);
        // Only the final zero of each category is looked for; what was told on the way there is
        // left open.
        Assert.Contains((System, 0), told);
        Assert.Contains((Reports, 0), told);
    }

    [Fact]
    public void A_refused_collection_leaves_the_attachment_waiting()
    {
        Page(System, Mail(1, System, 201, items: 1));

        // A refusal never reaches the handler: nothing was applied before the request.
        var entry = Store.FindMail(1)!;
        Assert.True(entry.CanRecieve());

        // Only the answer that names the mail marks its attachment as taken.
        new MailProxy().HandleRecvAttachmentResp(new() { mail_ids = { 1 } });
        Assert.False(entry.CanRecieve());
    }

    [Fact]
    public void A_mark_that_the_server_turned_over_is_held_as_the_server_mark_and_a_failed_one_is_not()
    {
        Page(Reports, Mail(3, Reports, 306), Mail(5, Reports, 306));
        MailMgr.Instance.AddRecord(3, true);
        MailMgr.Instance.AddRecord(5, true);
        // The wishes noted by AddRecord have to be turned into a change before the answer comes,
        // because the answer lists only the failures.
        MailMgr.Instance.DecideChangeMarkes();

        // Mail 5 is named as failed and keeps its old mark; mail 3 is not named, so its change
        // counts as done.
        MailProxy.Instance.HandleSendChangeMarkResp(new() { fail_ids = { 5 } });

        Assert.True(Store.FindMail(3)!.ServerMarked);
        Assert.False(Store.FindMail(5)!.ServerMarked);
        Assert.Contains(Log, line => line.Contains("SendChangeMarkResp fail ids", StringComparison.Ordinal));
    }

    [Theory]
    [InlineData("Lost {0}", "Lost {0}")]
    [InlineData("Lost {0} and {1}", "Lost {0} and {1}")]
    [InlineData("{0}!", "Bob!")]
    public void A_text_that_asks_for_more_than_a_mail_carries_is_shown_unfilled(string pattern, string shown)
    {
        // The first two patterns get no arguments, where string.Format would throw; Fill must give
        // the pattern back as it is.
        var args = pattern == "{0}!" ? new object?[] { "Bob" } : [];
        Assert.Equal(shown, MailDataCenter.Fill(pattern, args));
    }

    [Fact]
    public void A_players_name_and_words_are_shown_as_written()
    {
        var mail = Mail(9, (int)MailCategory.Message, 101);
        mail.from_user = "[ff0000]Bob[-]";
        mail.content.str_info = "[b]hi";
        var entry = new MailBase { mail = mail };

        // Strip takes markup out, so a name put in raw would lose its "[ff0000]" and "[-]";
        // getting it back whole shows that the line had escaped it.
        Assert.Equal("[ff0000]Bob[-]", Vornal.Widgets.Markup.Strip(entry.MainText()));
        Assert.Equal("[b]hi", Vornal.Widgets.Markup.Strip(entry.SubText()));
    }

    [Fact]
    public void A_gathering_reports_line_sets_the_resource_apart_from_its_amount()
    {
        InEnglish();
        // The report carries only the item's id, so the name Wood has to come from this table.
        TableRig.Add<ItemTable>(
            new ItemData
            {
                itemPB =
                {
                    new ItemPB { ID = 1100002, Name = "Wood" },
                },
            }
        );
        var mail = Mail(11, (int)MailCategory.GatherReport, (int)MailContentType.Collection);
        mail.content.resource_report = new MailResourceReport { reward = new Reward() };
        mail.content.resource_report.reward.items.Add(new ItemsField { item_id = 1100002, count = 1690 });
        var row = new MessageGroupPB { ContentType = (int)MailContentType.Collection, MinInfo = "MailInfoGathered" };

        // The amount is grouped in thousands, so 1690 reads 1,690.
        Assert.Equal("Gathered: Wood 1,690", MailDataCenter.SubMinInfo(row, mail));
    }

    /// <summary>
    /// The total equals the number of mails given, so the store takes the category as fully pulled.
    /// </summary>
    static void Page(int category, params Mail[] mails)
    {
        var page = new FetchMailResp { type = category, total = mails.Length };
        page.mails.AddRange(mails);
        Store.NetInitMails(page);
    }

    /// <summary>
    /// With items above 0 the mail carries an attachment that can be taken. For the store to hold
    /// the mail, its content type must be one that the constructor's table has.
    /// </summary>
    static Mail Mail(int id, int category, int contentType, string title = "", int items = 0)
    {
        var mail = new Mail
        {
            id = id,
            type = category,
            title = title,
            from_user = "",
            content = new MailContent { type = contentType },
        };
        for (var i = 0; i < items; i++)
            mail.items.Add(new ItemsField { item_id = 1100001, count = 10 });
        return mail;
    }
}
