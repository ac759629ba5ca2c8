/*
 * Checks the chat records and the helpers around them: how many a channel keeps, how history joins
 * pushed messages, and how shared reports, coordinates and translations come out. Pushes enter
 * through AddLastOne and history through a ChatMediator's OnRecordResp; the tests then read the
 * channel's queue. The records, the window's open flag and the current channel live in shared
 * instances, and the constructor runs ChatDataCenter's Init before each test. Many messages are
 * just their own number, so a text tells which record stands where.
 */
using System.Globalization;
using Vornal.PB.Proto;

namespace Vornal.Game.Tests;

public class ChatModelTests : RunningGame
{
    public ChatModelTests() => ChatDataCenter.Instance.Init();

    static ChatDataCenter Records => ChatDataCenter.Instance;

    /// <summary>An open window keeps more, up to a bound of its own; closing it cuts every channel to 500.</summary>
    [Theory]
    [InlineData(false, 600, 500, false)]
    [InlineData(true, 600, 600, true)]
    [InlineData(true, 3_000, ChatDataCenter.MostWhileOpen, false)]
    public void A_closed_window_keeps_the_newest_500_of_a_channel(bool open, int pushed, int kept, bool allAsked)
    {
        var queue = Records.GetChatQueue(0);
        // Set by hand so that the cut can be seen to clear it: once records are let go, there is
        // older history to ask for again.
        queue.IsAllRequested = true;
        // The flag has to be set before the pushes, because it decides which bound holds while
        // records come in.
        ChatMgr.Instance.IsOpenUI = open;
        for (var i = 0; i < pushed; i++)
            Records.AddLastOne(0, Pack(0, Text(i)));

        Assert.Equal(kept, queue.GetLength());
        Assert.Equal(pushed - kept, queue.LetGo);
        Assert.Equal(allAsked, queue.IsAllRequested);
        // With 600 pushed and 500 kept, the first text is 100 and the last 599.
        Assert.Equal(
            [Text(pushed - kept), Text(pushed - 1)],
            [queue.GetFirst()!.packData.message, queue.GetLast()!.packData.message]
        );

        // The flag goes down before the cut, or the larger bound of an open window would still
        // hold. Of 3000 pushed records the first one left is then 2500.
        ChatMgr.Instance.IsOpenUI = false;
        Records.CutExtraRecord();
        Assert.Equal(500, queue.GetLength());
        Assert.Equal(Text(pushed - 500), queue.GetItem(0)!.packData.message);
        Assert.False(queue.IsAllRequested);
    }

    /// <summary>While the window is open, older history goes in front only as far as the channel has room.</summary>
    [Fact]
    public void A_page_of_history_fills_an_open_channel_up_to_its_bound_and_tells_what_went_in_front()
    {
        var mediator = new ChatMediator();
        List<ChatHistoryRefresh> pages = [];
        // The listener is registered before the first page arrives, so that the notice of that
        // page is caught as well.
        AppFacade.Instance.RegisterMediator(
            new Listener(
                "test",
                ChatNotifyPublic.ChatHistoryArrived,
                heard => heard.Receive<ChatHistoryRefresh>(pages.Add)
            )
        );
        ChatMgr.Instance.IsOpenUI = true;
        mediator.OnRecordResp(Page(0, [.. Enumerable.Range(0, 10).Select(Text)]));
        var queue = Records.GetChatQueue(0);
        // With the ten of the first page this brings the channel to three below its bound.
        for (var i = 10; i < ChatDataCenter.MostWhileOpen - 3; i++)
            Records.AddLastOne(0, Pack(0, Text(i)));

        // Five older messages meet room for three, so the three nearest to the held ones go in and
        // the two oldest are left out.
        mediator.OnRecordResp(Page(0, "older 1", "older 2", "older 3", "older 4", "older 5"));
        // The channel is full now; nothing goes in, yet a notice with a count of 0 is still
        // expected.
        mediator.OnRecordResp(Page(0, "oldest"));

        Assert.Equal(ChatDataCenter.MostWhileOpen, queue.GetLength());
        Assert.Equal(
            ["older 3", "older 4", "older 5", "0"],
            Enumerable.Range(0, 4).Select(i => queue[i]!.packData.message)
        );
        // Each notice carries the channel, how many records went in, and whether it was the
        // channel's first page.
        Assert.Equal([new ChatHistoryRefresh(0, 10, true), new(0, 3, false), new(0, 0, false)], pages);
    }

    [Fact]
    public void The_first_page_of_a_channel_takes_the_place_of_what_was_pushed_and_later_pages_go_in_front()
    {
        var mediator = new ChatMediator();
        Records.AddLastOne(7, Pack(7, "D"));
        // The first page holds the pushed D too; because it replaces the queue, D is not there
        // twice.
        mediator.OnRecordResp(Page(7, "B", "C", "D"));
        mediator.OnRecordResp(Page(7, "A"));

        var queue = Records.GetChatQueue(7);
        Assert.Equal(["A", "B", "C", "D"], Enumerable.Range(0, 4).Select(i => queue[i]!.packData.message));
        // An index past either end gives null and does not throw.
        Assert.Null(queue[4]);
        Assert.Null(queue[-1]);
        Assert.False(queue.IsFirstReq);
    }

    [Fact]
    public void The_channel_of_an_alliance_that_the_player_left_reads_as_the_kingdom()
    {
        // An alliance's channel has the alliance's own id as its number, hence 7 in both places.
        UserDataMgr.Instance.UnionID = 7;
        ChatMgr.Instance.CurChannelId = 7;
        Assert.Equal(7, ChatMgr.Instance.CurChannelId);

        // The channel is not set again: the answer turns to 0 because the player's alliance no
        // longer matches it.
        UserDataMgr.Instance.UnionID = 0;
        Assert.Equal(0, ChatMgr.Instance.CurChannelId);
    }

    /// <summary>
    /// Bob attacks Wolf in each case, and Eve is the sender. Types 306, 310 and 311 name the
    /// defender, 313 the attacker and 303 the sender; 304 and 312 have no line of their own and
    /// show "--".
    /// </summary>
    [Theory]
    [InlineData(306, "AttackWin", "Wolf")]
    [InlineData(310, "AttackWin", "Wolf")]
    [InlineData(311, "AttackLose", "Wolf")]
    [InlineData(313, "DefWin", "Bob")]
    [InlineData(303, "SpyWin", "Eve")]
    [InlineData(304, null, null)]
    [InlineData(312, null, null)]
    public void A_shared_report_shows_its_outcome_and_the_other_side(int contentType, string? key, string? name)
    {
        var report = new Mail
        {
            id = 1,
            from_user = "Eve",
            content = new MailContent
            {
                type = contentType,
                fight_report = new FightMailReport
                {
                    attack = new MailFighterInfo
                    {
                        name = "Bob",
                        union_name = "",
                        pos = new(),
                    },
                    defence = new MailFighterInfo
                    {
                        id = 9,
                        name = "Wolf",
                        union_name = "",
                        pos = new(),
                    },
                },
            },
        };
        // A shared report travels as base64 in the message's text, so the test also reads it back
        // from there.
        var vo = new ChatVO { packData = Pack(0, ChatMgr.MailToBase64(report), ChatMessageTextType.ShareMail) };

        var shown = ChatMgr.Instance.GetRealShowText(vo);

        // The expected text goes through the same lookup by key, so the check does not depend on
        // the language in use.
        Assert.Equal(key == null ? "--" : MailDataCenter.Fill(UIUtil.XLAT(key), name), shown);
        Assert.Equal(report.content.type, ChatMgr.Base64ToMail(vo.packData.message)!.content.type);
        Assert.Null(ChatMgr.Base64ToMail("not base64!"));
        // Type 105 with the text "x" has nothing to show either and falls back to the same dashes.
        Assert.Equal(
            "--",
            ChatMgr.Instance.GetRealShowText(new() { packData = Pack(0, "x", (ChatMessageTextType)105) })
        );
    }

    /// <summary>
    /// A number has at most four digits before the colon, so "12345:6" is read from its last four
    /// as 2345. The last pair wins over earlier ones, and a text without a pair gives 0 for both.
    /// </summary>
    [Theory]
    [InlineData("at 12:34 and 567:8", 567, 8)]
    [InlineData("12345:6", 2345, 6)]
    [InlineData("nothing", 0, 0)]
    public void The_last_coordinate_pair_of_a_text_is_found(string text, int x, int y)
    {
        ChatMgr.GetPosNum(text, out var foundX, out var foundY);
        Assert.Equal((x, y), (foundX, foundY));
    }

    [Fact]
    public void Translations_start_one_a_frame_and_none_is_asked_without_a_host()
    {
        var delivered = new List<string>();
        ChatMgr.Instance.TransAsync("one", delivered.Add);
        ChatMgr.Instance.TransAsync("two", delivered.Add);

        // Two texts at one a frame need two frames to start; the third frame runs with none left
        // waiting.
        ChatMgr.Instance.OnUpdate(0);
        ChatMgr.Instance.OnUpdate(0);
        ChatMgr.Instance.OnUpdate(0);

        Assert.Empty(delivered);
        Assert.False(ChatMgr.Instance.translator.IsBusy);
        // Leaving off the first letter matches "Error" and "error" alike.
        Assert.DoesNotContain(Log, line => line.Contains("rror", StringComparison.Ordinal));
    }

    [Fact]
    public void A_record_is_found_by_its_index_in_any_order_and_after_records_come_or_go()
    {
        var queue = Records.GetChatQueue(0);
        ChatMgr.Instance.IsOpenUI = true;
        for (var i = 0; i < 50; i++)
            Records.AddLastOne(0, Pack(0, i.ToString(CultureInfo.InvariantCulture)));
        // The order jumps between the ends, steps forward and back, and repeats 25, so a lookup
        // that leaned wrongly on the one before it would show.
        int[] order = [0, 49, 25, 26, 24, 3, 47, 25];

        Assert.Equal(order.Select(Text), order.Select(i => queue.GetItem(i)!.packData.message));
        Records.AddFirstOne(0, Pack(0, "-1"));
        // A record in front moves each index up by one: 25 now finds "24", and 50 finds "49".
        Assert.Equal(["24", "-1", "49"], new[] { 25, 0, 50 }.Select(i => queue.GetItem(i)!.packData.message));
        ChatMgr.Instance.IsOpenUI = false;
        // Ten records may stay, so 40 to 49 are left and index 10 is already past the end.
        queue.MaxCount = 10;
        queue.CutExtraRecord();
        Assert.Equal(["40", "49"], new[] { 0, 9 }.Select(i => queue.GetItem(i)!.packData.message));
        Assert.Null(queue.GetItem(10));
    }

    static string Text(int i) => i.ToString(CultureInfo.InvariantCulture);

    /// <summary>
    /// The pack's id is the channel's number and does not tell one message from another.
    /// </summary>
    static ChatPack Pack(int channel, string message, ChatMessageTextType type = ChatMessageTextType.Text) =>
        new()
        {
            id = channel,
            name = "Bob",
            message = message,
            type = (int)type,
        };

    /// <summary>
    /// The messages must be given from the oldest to the newest, the order in which they end up in
    /// the queue.
    /// </summary>
    static ChannelHistoryResp Page(int channel, params string[] oldestFirst)
    {
        var page = new ChannelHistoryResp { id = channel };
        page.chatpacks.AddRange(oldestFirst.Select(message => Pack(channel, message)));
        return page;
    }
}
