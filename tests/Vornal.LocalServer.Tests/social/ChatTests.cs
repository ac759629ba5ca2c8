/*
 * Tests chat from the player's side: the constructor joins a new server as one player, and the
 * tests send lines built by Say, then look at both ways a line comes back. Take hands over the
 * messages pushed to a client, while History asks the server for stored lines by position. xUnit
 * builds the class anew for each test, so no chat is carried from one to the next.
 */
namespace Vornal.LocalServer.Tests;

public sealed class ChatTests : IDisposable
{
    readonly TestServer server = new();
    TestClient client;

    public ChatTests() => client = server.Play();

    public void Dispose() => server.Dispose();

    [Fact]
    public void A_message_reaches_everyone_in_the_kingdom_its_sender_too_and_history_reads_back_from_the_newest()
    {
        var other = server.Play(account: "berengar");
        // Twelve lines, 0 to 11, are more than the ten positions from 0 to 9, so the range from 10
        // to 19 still has two to return.
        for (var i = 0; i < 12; i++)
            client.Ask<SendChatResp>(Say(0, "line " + i));

        Assert.Equal(12, client.Take().OfType<ChatMessagePush>().Count());
        Assert.Equal("line 11", other.Take().OfType<ChatMessagePush>().Last().packs.Single().message);
        // The history below is read after a restart, so it has to come from what the server kept.
        // The old client is replaced by the one that Return gives.
        server.Restart();
        client = server.Return();

        Assert.Equal(["line 2", "line 3"], History(0, 8, 9));
        Assert.Equal(Enumerable.Range(2, 10).Select(i => "line " + i), History(0, 0, 9));
        Assert.Equal(["line 0", "line 1"], History(0, 10, 19));
        // A range that runs past the oldest line is cut short, and one that starts past it gives
        // an empty list, not a refusal.
        Assert.Empty(History(0, 12, 21));
    }

    [Fact]
    public void Only_members_speak_and_read_in_an_alliance_lines_lose_their_blanks_and_empty_or_unknown_messages_are_refused()
    {
        client.AssertRefused(Say(77, "hello"), ChatError.NotInChannel);
        client.AssertRefused(Say(0, "   "), ChatError.EmptyChat);
        client.AssertRefused(Say(0, new string('a', ChatFeature.LongestText + 1)), ChatError.ChatTooLong);
        client.AssertRefused(
            new SendChatReq
            {
                id = 0,
                type = 105,
                message = "x",
            },
            ErrorCode.InvalidRequest
        );

        // The alliance's id is also the id of its channel.
        var alliance = server.Host.Arrange(client.PlayerId, player => player.Leads().Get<Lord>().AllianceId);
        client.Take();
        // Blanks round a line would stand between the speaker's colon and the words.
        client.Ask<SendChatResp>(Say(alliance, "  to the alliance "));
        Assert.Equal(alliance, client.Take().OfType<ChatMessagePush>().Single().packs.Single().id);
        Assert.Equal(["to the alliance"], History(alliance, 0, 9));
    }

    [Fact]
    public void Computer_lords_speak_in_the_kingdom_now_and_then_in_each_listeners_language()
    {
        var turkish = server.Play(account: "berengar");
        turkish.Ask<SystemSetResp>(new SystemSetReq { system_set = new SystemSetInfo { using_language = 4 } });
        server.Clock.Advance(TimeSpan.FromSeconds(ChatFeature.TalkSeconds * 3));

        var said = client.Take().OfType<ChatMessagePush>().SelectMany(push => push.packs).ToList();
        Assert.True(said.Count >= 2, "Nobody spoke.");
        Assert.All(said, pack => Assert.True(pack is { id: 0, name.Length: > 0 } && pack.pid != client.PlayerId));
        // The first to speak is woken beside the homesteads, a few levels ahead of a newcomer, where a new alliance may
        // invite it: not the lord of the map's middle, the world's strongest.
        var castle = server.Host.Arrange(
            client.PlayerId,
            player => player.Use<CityFeature>().LevelOf(player.Realm.Player(said[0].pid), BuildType.Castle)
        );
        Assert.InRange(castle, 2, 4);
        var lines = TestServer
            .Tables.All<LanguagePB>()
            .Where(row => row.Key.StartsWith("KingdomTalk", StringComparison.Ordinal))
            .ToList();
        Assert.All(said, pack => Assert.Contains(pack.message, lines.Select(row => row.English)));
        var heard = turkish
            .Take()
            .OfType<ChatMessagePush>()
            .SelectMany(push => push.packs)
            .Select(pack => pack.message);
        // Equal sequences mean that both listeners heard the same lines in the same order, each in
        // their own language. Single also needs each English text to belong to one row only.
        Assert.Equal(said.Select(pack => lines.Single(row => row.English == pack.message).Turkish), heard);
        var history = turkish.Ask<ChannelHistoryResp>(new ChannelHistoryReq { id = 0, eindex = 9 }).chatpacks;
        Assert.Equal(heard, history.Select(pack => pack.message));
    }

    static SendChatReq Say(int channel, string text) =>
        new()
        {
            id = channel,
            type = (int)ChatMessageTextType.Text,
            message = text,
        };

    List<string> History(int channel, int from, int to) =>
        [
            .. client
                .Ask<ChannelHistoryResp>(
                    new ChannelHistoryReq
                    {
                        id = channel,
                        sindex = from,
                        eindex = to,
                    }
                )
                .chatpacks.Select(pack => pack.message),
        ];
}
