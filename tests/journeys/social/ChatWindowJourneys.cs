using Vornal.Map;
using Vornal.Net;
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>The chat window as a player opens it from the main screen's line.</summary>
public class ChatWindowJourneys
{
    const string Window = "ChatMain Panel";

    [Fact]
    public void The_kingdom_chat_shows_what_is_said_and_sends_text_with_a_face_and_a_place()
    {
        // Lords whom the server plays speak lines of the game's texts, each heard in the player's language.
        using var game = Journey.InCity(player => player.HearsInKingdom("KingdomTalk3", "KingdomTalk6"));

        game.Tap("MainUI Panel/Chat");
        game.See(UIUtil.XLAT("KingdomTalk3")).See(UIUtil.XLAT("KingdomTalk6"));
        game.Picture("kingdom");
        game.Tap($"{Window}/friendBtn").WaitFor("Contacts Panel").Tap("Contacts Panel/closeBtn");
        Assert.False(game.Has("Contacts Panel"));

        game.Type($"{Window}/input", "Meet me at 12:34 [b]now ");
        Assert.Equal("Meet me at 12:34 【b】now ", InputText(game));
        game.Tap($"{Window}/faceBtn").WaitFor("ChatExend Panel");
        Assert.Equal(105, game.FindAll("ChatExend Panel/grid/chatFaceSpr").Count);
        game.Picture("faces", "ChatExend Panel");
        game.Tap("ChatExend Panel/grid/chatFaceSpr").Tap("ChatExend Panel/grid/chatFaceSpr");
        Assert.Equal("Meet me at 12:34 【b】now <000><000>", InputText(game));
        game.TapScreen(new(360, 1200)).Rest();
        Assert.False(game.Has("ChatExend Panel"));

        game.Tap($"{Window}/sendBtn");
        Assert.Equal("", InputText(game));
        Assert.Equal("meet me at <12:34> 【b】now <000><000>", Newest());
        game.Picture("sent");
    }

    [Fact]
    public void Pulling_the_list_past_its_top_brings_older_messages_until_none_are_left()
    {
        using var game = Journey.InCity(player =>
            player.HearsInKingdom([.. Enumerable.Range(1, 14).Select(n => $"Message number {n}")])
        );

        game.Tap("MainUI Panel/Chat").See("Message number 14");
        // The connection fetched the newest ten.
        Assert.Equal(10, ChatDataCenter.Instance.GetChatQueue(0).GetLength());

        var before = Shown(game);
        PullDown(game);
        Assert.Equal(14, ChatDataCenter.Instance.GetChatQueue(0).GetLength());
        // The rows that were there show the same messages under their new numbers, four further on.
        var after = Shown(game);
        Assert.All(before, row => Assert.Equal(row.Value, after.GetValueOrDefault(row.Key + 4, row.Value)));
        Assert.Contains(after, row => before.ContainsKey(row.Key - 4));
        game.ScrollToText("Message number 1", $"{Window}/scrollView").See("Message number 1");
        PullDown(game);
        Assert.True(ChatDataCenter.Instance.GetChatQueue(0).IsAllRequested);
        PullDown(game);
        // Let go, the list comes back to its top, where it had hung as far down as it was pulled.
        Assert.Equal(Vector2.Zero, game.Find($"{Window}/scrollView").Require<ScrollView>().Overshoot);
        Hold(
            game,
            () =>
            {
                Assert.Equal(UIUtil.XLAT("NoMoreRecord"), game.Find($"{Window}/loadingGo").Require<Label>().Text);
                game.See("Message number 1").Picture("no-more");
            }
        );
    }

    [Fact]
    public void A_channel_in_which_nobody_has_spoken_says_so_until_its_first_line()
    {
        using var game = Journey.InCity(player => player.Leads());
        var empty = UIUtil.XLAT("NoChat_Message");

        game.Tap("MainUI Panel/Chat").Tap($"{Window}/tab2").See(empty);
        game.Picture("alliance-empty");
        // The founder speaks first.
        game.Type($"{Window}/input", "Welcome").Tap($"{Window}/sendBtn").See("welcome");
        Assert.False(game.Shows(empty));
    }

    [Fact]
    public void The_alliance_tab_shows_the_alliance_s_talk_and_without_an_alliance_a_notice()
    {
        using var game = Journey.InCity(player => player.HearsInKingdom("Kingdom news"));

        game.Tap("MainUI Panel/Chat").Tap($"{Window}/tab2").See("Join an alliance to talk with its members.");
        Assert.False(game.CanTap($"{Window}/sendBtn"));
        game.Arrange(player => player.HearsInKingdom("More kingdom news"));
        Assert.False(game.Shows("More kingdom news"));
        game.Picture("no-alliance");

        // The window opens again on the tab that it closed on.
        game.Tap($"{Window}/BackButton").Tap("MainUI Panel/Chat").See("Join an alliance to talk with its members.");
        game.Tap($"{Window}/tab1").See("More kingdom news");
        game.Tap($"{Window}/BackButton");

        game.Arrange(player => player.JoinsAlliance("IWF").HearsInAlliance("AllianceTalk3"));
        game.Restart().WaitForScene(SceneType.City);
        game.Tap("MainUI Panel/Chat").Tap($"{Window}/tab2").See(UIUtil.XLAT("AllianceTalk3"));
        Assert.False(game.Shows("Kingdom news"));
        game.Arrange(player => player.HearsInAlliance("AllianceTalk5").HearsInKingdom("Elsewhere"));
        game.See(UIUtil.XLAT("AllianceTalk5"));
        Assert.False(game.Shows("Elsewhere"));
        game.Picture("alliance");
        // The main screen's line follows the tab's channel.
        Assert.Contains("[IWF]", string.Join(' ', game.Texts(Window)));
        game.Tap($"{Window}/CloseButton");
        // The main screen's line ends in an ellipsis where the words do not fit.
        var online = UIUtil.XLAT("AllianceTalk5")[..6];
        Assert.Contains(online, string.Concat(game.Texts("MainUI Panel/ContentRoot")));
        game.Arrange(player => player.HearsInKingdom("Not for the alliance"));
        Assert.Contains(online, string.Concat(game.Texts("MainUI Panel/ContentRoot")));
    }

    [Fact]
    public void A_line_sent_on_the_alliance_tab_shows_at_the_bottom_of_its_list()
    {
        using var game = Journey.InCity(player =>
            player
                .JoinsAlliance("IWF")
                .HearsInAlliance([.. Enumerable.Range(1, 6).Select(n => $"Alliance line {n}")])
                .HearsInKingdom("Kingdom news")
        );

        game.Tap("MainUI Panel/Chat").See("Kingdom news").Tap($"{Window}/tab2").See("Alliance line 6");
        game.Type($"{Window}/input", "Ready for the rally.").Tap($"{Window}/sendBtn");
        game.See("ready for the rally.");
        Assert.False(game.Has($"{Window}/newMsg"));
    }

    [Fact]
    public void A_bubble_s_menu_copies_the_message_as_written_and_offers_the_rest_by_sender()
    {
        using var game = Journey.InCity(player => player.HearsInKingdom("Meet at <12:34> tonight"));

        game.Tap("MainUI Panel/Chat").Tap(Row(game, own: false).Find("di")!).WaitFor("ChatFuncBtns Panel");
        Assert.Equal(Captions("Copy", "SendEmail", "AddFriend", "Blacklist"), MenuButtons(game));
        game.Picture("others", "ChatFuncBtns Panel");
        game.Tap("ChatFuncBtns Panel/btn1").SeeTip("copyed");
        Assert.Equal("Meet at <12:34> tonight", Host.Current.Clipboard.Text);
        Assert.False(game.Has("ChatFuncBtns Panel"));
        // Writing to the sender opens the writer with his name.
        game.Tap(Row(game, own: false).Find("di")!).Tap("ChatFuncBtns Panel/btn2").WaitFor("MailWrite Panel");
        game.See(game.OnServer(player => player.Neighbour().Get<Lord>().Name), "MailWrite Panel");
        game.Tap("MailWrite Panel/BackButton");
        // Friends and the blacklist are still to come, and say so.
        game.Tap(Row(game, own: false).Find("di")!).Tap("ChatFuncBtns Panel/btn3").SeeTip("WishingNotOpen").Wait(3);

        // Another lord's head opens his details; the player's own does nothing.
        game.Tap(Row(game, own: false).Find("headSpr")!).WaitFor("OtherLordDetail Panel");
        game.See(game.OnServer(player => player.Neighbour().Get<Lord>().Name), "OtherLordDetail Panel");
        game.Tap("OtherLordDetail Panel/BackButton").Wait(3);

        game.Type($"{Window}/input", "Hello").Tap($"{Window}/sendBtn").See("hello");
        game.Tap(Row(game, own: true).Find("headSpr")!);
        game.Tap(Row(game, own: true).Find("di")!).WaitFor("ChatFuncBtns Panel");
        Assert.Equal(Captions("Copy"), MenuButtons(game));
        game.Picture("own", "ChatFuncBtns Panel");
    }

    [Fact]
    public void A_place_in_a_message_or_a_shared_one_leads_to_the_map()
    {
        using var game = Journey.InCity(player => player.HearsInKingdom("Wolves at <512:300>"));

        game.Tap("MainUI Panel/Chat").Tap($"{Window}/chatClickLabel").WaitForScene(SceneType.Map);
        Assert.Equal(new Vector2(512, 300), MapEntityMgr.Instance.JumpPos);
        // The window went with the city, and the channels keep no more than a closed window's share again.
        Assert.False(game.Has(Window) || ChatMgr.Instance.IsOpenUI);

        game.Arrange(player => player.HearsPlaceShared("Iron Mine Lv.3 at 100:200"));
        game.Tap("MainUI Panel/Chat").Tap(Row(game, own: false, newest: true).Find("di")!).Rest();
        Assert.Equal(new Vector2(100, 200), MapEntityMgr.Instance.JumpPos);
    }

    [Fact]
    public void A_report_shared_in_the_chat_opens_from_its_bubble_without_the_controls_of_a_mail()
    {
        const string Battle = "MailFightReport Panel2";
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Infantry, 1000)).GoToMap();
        var castle = game.OnServer(player => player.Neighbour().Castle());
        game.PlanRaid(castle).StartMarch().WaitUntilHome();
        game.OpenNewestReport(MailCategory.BattleReport, Battle).Tap($"{Battle}/shareBtn").CloseReport(Battle);

        game.Tap("MainUI Panel/Chat");
        var shared = Row(game, own: true, newest: true);
        Assert.Equal(
            ChatMgr.Instance.GetRealShowText(shared.Get<ChatItem>()!.chatData!),
            Markup.Strip(shared.Get<ChatItem>()!.ShowingContent)
        );
        Assert.False(game.Has("translateBtn", shared));
        game.Tap(shared.Find("di")!).WaitFor(Battle).Picture("from-chat", Battle);
        Assert.False(game.CanTap($"{Battle}/shareBtn") || game.CanTap($"{Battle}/deleteBtn"));
        game.See("A copy shared in the chat: it is kept in the mail of whoever shared it.", Battle);
    }

    [Fact]
    public void A_line_is_translated_by_the_service_and_switched_back_at_once()
    {
        using var service = TranslationStandIn.Start();
        using var game = Journey.InCity(
            player => player.HearsInKingdom("Anyone selling iron?"),
            settings =>
                settings with
                {
                    TranslationHost = service.Host,
                    TranslationCertificate = service.CertificateHash,
                }
        );
        var marked = $"[{MachineTranslator.GetLanguagePrefix(ChatMgr.GetTargetLan())}] Anyone selling iron?";

        game.Tap("MainUI Panel/Chat").Tap($"{Window}/translateBtn");
        game.WaitUntil(() => game.Shows(marked), "the translation");
        game.Picture("translated");
        // The sign keeps the margin of the sheet's edge, and a gap beyond the bubble.
        var sign = Bounds(game, "translateBtn");
        Assert.InRange(Bounds(game, "scrollViewBg").Right - sign.Right, 16, 24);
        Assert.InRange(sign.Left - Bounds(game, "di").Right, 8, 16);
        game.Tap($"{Window}/translateBtn").See("Anyone selling iron?");
        Assert.False(game.Shows(marked));
        game.Tap($"{Window}/translateBtn").See(marked);
        // The game asks once as it starts, to open the connection, and then for the line alone.
        Assert.Equal(2, service.Answered);
    }

    [Theory]
    [InlineData("")]
    [InlineData("127.0.0.1:9")]
    public void Without_a_service_a_line_keeps_its_own_text(string host)
    {
        using var game = Journey.InCity(
            player => player.HearsInKingdom("Anyone selling iron?"),
            settings => settings with { TranslationHost = host }
        );

        game.Tap("MainUI Panel/Chat").Tap($"{Window}/translateBtn").Wait(2).See("Anyone selling iron?");
        Assert.False(ChatDataCenter.Instance.GetChatQueue(0).GetLast()!.translatedInit);
    }

    [Theory]
    [InlineData("")]
    [InlineData("00112233445566778899AABBCCDDEEFF00112233445566778899AABBCCDDEEFF")]
    public void A_service_whose_certificate_is_not_the_one_named_is_not_asked_to_translate(string certificate)
    {
        using var service = TranslationStandIn.Start();
        using var game = Journey.InCity(
            player => player.HearsInKingdom("Anyone selling iron?"),
            settings => settings with { TranslationHost = service.Host, TranslationCertificate = certificate }
        );

        game.Tap("MainUI Panel/Chat").Tap($"{Window}/translateBtn").Wait(2).See("Anyone selling iron?");
        Assert.False(ChatDataCenter.Instance.GetChatQueue(0).GetLast()!.translatedInit);
        Assert.Equal(0, service.Answered);
    }

    [Fact]
    public void Messages_that_come_while_older_ones_are_read_are_counted_until_the_newest_is_in_view()
    {
        using var game = Journey.InCity(player =>
            player.HearsInKingdom([.. Enumerable.Range(1, 10).Select(n => $"Earlier message {n}")])
        );

        game.Tap("MainUI Panel/Chat").ScrollToText("Earlier message 1", $"{Window}/scrollView");
        game.Arrange(player => player.HearsInKingdom("Fresh news", "More fresh news"));
        Assert.Equal("2", game.Text($"{Window}/newMsg/count"));
        game.Picture("new-messages");
        game.Tap($"{Window}/newMsg").See("More fresh news");
        Assert.False(game.Has($"{Window}/newMsg"));
    }

    [Fact]
    public void Messages_that_come_while_a_lord_s_details_cover_the_chat_are_there_when_it_shows_again()
    {
        using var game = Journey.InCity(player => player.HearsInKingdom("Who holds the pass?"));

        game.Tap("MainUI Panel/Chat").Tap(Row(game, own: false).Find("headSpr")!).WaitFor("OtherLordDetail Panel");
        game.Arrange(player => player.HearsInKingdom("The pass is ours", "Bring wood"));
        game.Tap("OtherLordDetail Panel/BackButton").WaitFor(Window).See("Bring wood");
        Assert.Equal("Bring wood", Shown(game).MaxBy(row => row.Key).Value);
        var newest = Row(game, own: false, newest: true);
        Assert.False(string.IsNullOrEmpty(newest.Find("name")!.Get<Label>()!.Text));
    }

    /// <summary>
    /// A connection drops every record, and the newest page of history comes a frame later: in between, a list that
    /// still counted the dropped records asked for rows that were no longer there as it was dragged.
    /// </summary>
    [Fact]
    public void The_list_forgets_its_rows_with_the_records_that_a_reconnect_drops_and_shows_the_newest_page_again()
    {
        using var game = Journey
            .BehindRelay(player => player.HearsInKingdom([.. Enumerable.Range(1, 12).Select(n => $"Old news {n}")]))
            .LogInToCity();
        game.Tap("MainUI Panel/Chat").See("Old news 12");
        var list = game.Find($"{Window}/content").Require<ChatLoopTool>();
        Assert.Equal(10, list.maxCount);

        game.Relay.Cut();
        var queue = ChatDataCenter.Instance.GetChatQueue(0);
        for (var frames = 0; ChatDataCenter.Instance.GetChatQueue(0) == queue; frames++)
        {
            Assert.True(frames < 3600, "The game did not connect again.");
            game.Frames();
        }
        // The frame of the connection: the records are gone and the page is still to come.
        Assert.Equal(0, ChatDataCenter.Instance.GetChatQueue(0).GetLength());
        Assert.Equal(0, list.maxCount);

        game.Drag(ListMiddle(game), ListMiddle(game) + new Vector2(0, 600));
        game.WaitUntil(() => NetController.Instance[ConnectType.Game] is { HasEnded: false } && !game.Has("Reconnect"));
        game.See("Old news 12");
        Assert.Equal(10, list.maxCount);
        Assert.Empty(game.Watch.Remarks);
    }

    [Fact]
    public void A_bubble_grows_with_its_lines_and_its_rows_stand_apart()
    {
        using var game = Journey.InCity(player =>
            player.HearsInKingdom(
                "Short",
                "A message that is long enough to need a second line in its bubble",
                "A message that is longer still, so long that it needs a third line of the bubble to be read to its end"
            )
        );

        game.Tap("MainUI Panel/Chat").See("Short");
        var rows = game.FindAll($"{Window}/chatItem")
            .Where(row => row.Active)
            .OrderBy(row => row.Get<ChatItem>()!.Index)
            .ToList();
        Assert.Equal([88, 100, 140], rows.Select(row => (int)row.Find("di")!.Get<Image>()!.Height));
        foreach (var (above, below) in rows.Zip(rows.Skip(1)))
            Assert.Equal(20, above.Get<ChatItem>()!.Bottom - below.Get<ChatItem>()!.Top, 1);
    }

    /// <summary>
    /// The server floods the kingdom's channel while its window is open, each message in a push of its own: every frame
    /// takes in a bounded part of the flood, the list keeps a few rows and the store a bounded number of records, and
    /// once the flood is over the newest message is in view, whether the player watched the newest or read older ones,
    /// whose records the flood pushed out. Unbounded, the list added a row for every message of a frame and kept them.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_burst_of_talk_with_the_chat_open_keeps_rows_and_records_bounded_and_ends_at_the_newest(
        bool readingOlder
    )
    {
        const int Burst = 3_000;
        // The rows that fill the view, and the few that the list keeps beyond it.
        const int MostRows = 20;
        using var game = Journey
            .BehindRelay(player =>
                player.HearsInKingdom([.. Enumerable.Range(1, 10).Select(n => $"Earlier message {n}")])
            )
            .LogInToCity();
        game.Tap("MainUI Panel/Chat").See("Earlier message 10");
        if (readingOlder)
            game.ScrollToText("Earlier message 1", $"{Window}/scrollView");
        var list = game.Find($"{Window}/content").Require<ChatLoopTool>();
        var queue = ChatDataCenter.Instance.GetChatQueue(0);
        var connection = NetController.Instance[ConnectType.Game]!;

        game.Relay.Inject(Pushes(1, Burst), packages: Burst);
        for (var frames = 0; queue.GetLast()!.packData.message != $"Burst line {Burst}"; frames++)
        {
            Assert.True(frames < Burst / SocketDispatcher.FrameBudget + 10, "The burst took too many frames.");
            game.Frames();
            // Rows shown and set aside; the first child is the row that is copied.
            Assert.InRange(list.Node.Children.Count - 1, 1, MostRows);
            Assert.InRange(queue.GetLength(), 1, ChatDataCenter.MostWhileOpen);
        }
        game.Rest().See($"Burst line {Burst}");
        Assert.False(game.Has($"{Window}/newMsg"));

        // A message a frame at the store's bound: the oldest go, and every row goes on showing its own record.
        foreach (var line in Enumerable.Range(Burst + 1, 3))
        {
            game.Relay.Inject(Pushes(line, line), packages: 1);
            game.Frames();
        }
        game.Rest().See($"Burst line {Burst + 3}");
        Assert.All(Shown(game), row => Assert.Equal(queue.GetItem(row.Key - 1)!.packData.message, row.Value));
        Assert.Same(connection, NetController.Instance[ConnectType.Game]);
        Assert.False(connection.HasEnded);
    }

    /// <summary>The text of each row in view, by its number.</summary>
    static Dictionary<int, string> Shown(Journey game) =>
        game.FindAll($"{Window}/chatItem")
            .Where(row => row.Active && row.Get<ChatItem>()!.chatData != null)
            .ToDictionary(row => row.Get<ChatItem>()!.Index, row => row.Get<ChatItem>()!.ShowingContent);

    static SceneObject Row(Journey game, bool own, bool newest = false)
    {
        var rows = game.FindAll($"{Window}/chatItem")
            .Where(row => row.Active && row.Get<ChatItem>() is { chatData: not null } item && item.bSelf == own)
            .OrderBy(row => row.Get<ChatItem>()!.Index);
        return newest ? rows.Last() : rows.First();
    }

    static string[] Captions(params string[] keys) =>
        [.. keys.Select(key => Markup.Strip(UIUtil.XLAT(key, isUpper: true)))];

    static string[] MenuButtons(Journey game) =>
        [
            .. Enumerable
                .Range(1, 4)
                .Where(i => game.Has($"ChatFuncBtns Panel/btn{i}"))
                .Select(i => game.Text($"ChatFuncBtns Panel/btn{i}/Label_{i}")),
        ];

    static Vector2 ListMiddle(Journey game) =>
        WidgetRoot.Current!.ScreenRectOf(game.Find($"{Window}/scrollView")).Center;

    static void PullDown(Journey game) => game.Drag(ListMiddle(game), ListMiddle(game) - new Vector2(0, 2400));

    /// <summary>Holds the list pulled down past its top while something is done, then lets it go.</summary>
    static void Hold(Journey game, Action meanwhile)
    {
        var from = ListMiddle(game);
        Vornal.Engine.Input.Current.PointerDown(from);
        for (var step = 1; step <= 12; step++)
        {
            game.Frames();
            Vornal.Engine.Input.Current.PointerMove(from - new Vector2(0, 30 * step));
        }
        game.Frames(40);
        meanwhile();
        Vornal.Engine.Input.Current.PointerUp(from - new Vector2(0, 360));
        game.Rest();
    }

    /// <summary>Where an element of the window lies, in the window's space.</summary>
    static Rect Bounds(Journey game, string path)
    {
        var element = game.Find($"{Window}/{path}").Require<Element>();
        return element.Rect.Transformed(element.Node.MatrixTo(game.Find(Window)));
    }

    static string InputText(Journey game) => game.Find($"{Window}/input").Require<TextInput>().Value;

    static byte[] Pushes(int from, int to) => KingdomTalk.Pushes(from, to, i => $"Burst line {i}");

    static string Newest() => ChatDataCenter.Instance.GetChatQueue(0).GetLast()!.packData.message;
}
