using System.Globalization;
using Vornal.World;

namespace Vornal.LocalServer;

/// <summary>
/// The kingdom's chat and each alliance's. A message goes to everyone in the channel who is in the game, its sender
/// too; history is read back from the newest, 0. Now and then a computer lord has something to say.
/// </summary>
public sealed class ChatFeature : Feature
{
    public const int Kingdom = 0;

    /// <summary>What a channel keeps.</summary>
    public const int HistoryLimit = 200;

    /// <summary>How often a computer lord speaks.</summary>
    public const int TalkSeconds = 3 * 60;

    public const int LongestText = 500;

    /// <summary>A shared report is a whole mail written out.</summary>
    const int LongestShare = 16 * 1024;

    /// <summary>What a page may take of the 64 KB that a package can hold.</summary>
    const int LongestPage = 60_000;

    const int LongestHistoryPage = 50;

    // The computer lords' lines are keys of the game's texts, told to each listener in their own language.
    const int KingdomLines = 8;
    const int AllianceLines = 6;
    const int AllianceLetters = 3;

    ChatChannels Channels => Realm.Get<ChatChannels>();

    sealed record TalkDue;

    protected internal override void Register()
    {
        Answer<ChannelHistoryReq, ChannelHistoryResp>(History);
        Acknowledge<SendChatReq, SendChatResp>(Speak);
        Answer<GetChatChannelReq, GetChatChannelResp>((player, _) => ChannelList(player));
        Answer<GetChannelUsersReq, GetChannelUsersResp>(Users);
        Acknowledge<EnterChannelReq, EnterChannelResp>(
            (player, request) => Require(CanHear(player, request.id), ChatError.NotInChannel)
        );
        Acknowledge<QuitChannelReq, QuitChannelResp>((_, _) => { });
        OnWorld<TalkDue>(_ => Talk());
    }

    protected internal override void OnEntered(Player player)
    {
        if (Channels.IsTalking)
            return;
        Channels.IsTalking = true;
        Schedule(null, new TalkDue(), Now + TalkSeconds);
    }

    /// <summary>Says something in a channel, for everyone there who is in the game.</summary>
    public ChatPack Say(Player speaker, int channel, ChatMessageTextType type, string text)
    {
        var lord = speaker.Get<Lord>();
        var pack = new ChatPack
        {
            id = channel,
            pid = speaker.Id,
            name = lord.Name,
            type = (int)type,
            message = text,
            time = Now,
            icon = lord.Icon,
            u_s_name = Use<AllianceFeature>().AllianceOf(speaker)?.ShortName ?? "",
        };
        if (!Channels.History.TryGetValue(channel, out var history))
            Channels.History[channel] = history = [];
        history.Add(pack);
        if (history.Count > HistoryLimit)
            history.RemoveRange(0, history.Count - HistoryLimit);
        foreach (var listener in Realm.PlayersInGame.Where(each => CanHear(each, channel)))
            listener.Push(new ChatMessagePush { packs = { HeardBy(listener, pack) } });
        return pack;
    }

    /// <summary>
    /// A message as the listener hears it: a line of a lord whom the server plays is a text key, said in the listener's
    /// language. Only the server speaks for such a lord, so no player's words are ever taken for a key.
    /// </summary>
    ChatPack HeardBy(Player listener, ChatPack pack)
    {
        if (
            pack.type != (int)ChatMessageTextType.Text
            || !Realm.Player(pack.pid).Get<Rival>().IsPlayedByServer
            || Use<SettingsFeature>().Text(listener, pack.message) is not { } line
        )
            return pack;
        return new ChatPack
        {
            id = pack.id,
            pid = pack.pid,
            name = pack.name,
            type = pack.type,
            message = line,
            time = pack.time,
            icon = pack.icon,
            u_s_name = pack.u_s_name,
        };
    }

    bool CanHear(Player player, int channel) =>
        channel == Kingdom || (channel != 0 && player.Get<Lord>().AllianceId == channel);

    void Speak(Player player, SendChatReq request)
    {
        Require(CanHear(player, request.id), ChatError.NotInChannel);
        var type = (ChatMessageTextType)request.type;
        Require(Enum.IsDefined(type), ErrorCode.InvalidRequest);
        Require(request.message.Trim().Length > 0, ChatError.EmptyChat);
        Require(
            request.message.Length <= (type == ChatMessageTextType.ShareMail ? LongestShare : LongestText),
            ChatError.ChatTooLong
        );
        // A line that the lord typed loses the blanks round it, which the game would show after the speaker's colon.
        Say(player, request.id, type, type == ChatMessageTextType.Text ? request.message.Trim() : request.message);
    }

    /// <summary>Messages sindex to eindex counted back from the newest, both included, the oldest first; empty past the end.</summary>
    ChannelHistoryResp History(Player player, ChannelHistoryReq request)
    {
        var reply = new ChannelHistoryResp { id = request.id, eindex = request.eindex };
        if (!CanHear(player, request.id) || !Channels.History.TryGetValue(request.id, out var history))
            return reply;
        var (first, last) = (
            Math.Max(0, request.sindex),
            Math.Min(request.eindex, request.sindex + LongestHistoryPage - 1)
        );
        var page = new List<ChatPack>();
        var size = 0;
        for (var back = first; back <= last && back < history.Count; back++)
        {
            var pack = history[history.Count - 1 - back];
            size += Codec.Encode(pack).Length + 4;
            if (size > LongestPage && page.Count > 0)
                break;
            page.Add(pack);
        }
        page.Reverse();
        reply.chatpacks.AddRange(page.Select(pack => HeardBy(player, pack)));
        return reply;
    }

    GetChatChannelResp ChannelList(Player player)
    {
        var reply = new GetChatChannelResp
        {
            my_channel_list =
            {
                new ChannelInfo { id = Kingdom, name = "Kingdom" },
            },
        };
        if (Use<AllianceFeature>().AllianceOf(player) is { } alliance)
            reply.my_channel_list.Add(new ChannelInfo { id = alliance.Id, name = alliance.Name });
        return reply;
    }

    GetChannelUsersResp Users(Player player, GetChannelUsersReq request)
    {
        Require(CanHear(player, request.id), ChatError.NotInChannel);
        var reply = new GetChannelUsersResp { id = request.id };
        var world = Use<WorldFeature>();
        reply.players.AddRange(Realm.PlayersInGame.Where(each => CanHear(each, request.id)).Select(world.Describe));
        return reply;
    }

    /// <summary>
    /// A computer lord speaks: in the kingdom, or every other time in an alliance that a player is in, by one of its
    /// computer members. The choices follow from a count, so that nothing else draws other lots.
    /// </summary>
    void Talk()
    {
        Schedule(null, new TalkDue(), Now + TalkSeconds);
        var beat = ++Channels.LastBeat;
        var computers = Realm
            .Players.Where(player => player.Get<Rival>().IsPlayedByServer && player.Get<Lord>().HasRole)
            .ToList();
        // The first voice is a lord beside the homesteads, of a newcomer's few levels: woken, a lord has no alliance and
        // takes a new alliance's invitation, and the map's middle holds the world's strongest.
        if (computers.Count == 0)
            computers = [Use<CastleFeature>().LordOf(Use<WorldFeature>().Nearest(FirstHomestead, IsCastle, 1)[0])];
        var alliances = Use<AllianceFeature>().WithPlayers().ToList();
        if (beat % 2 == 0 && alliances.Count > 0)
        {
            var alliance = alliances[beat / 2 % alliances.Count];
            var members = alliance
                .Members.Select(member => Realm.Player(member.PlayerId))
                .Where(computers.Contains)
                .ToList();
            if (beat % 4 == 0 && computers.Contains(Realm.Player(alliance.Leader.PlayerId)))
                WriteToMembers(
                    alliance,
                    Realm.Player(alliance.Leader.PlayerId),
                    string.Create(CultureInfo.InvariantCulture, $"AllianceLetter{beat / 4 % AllianceLetters + 1}")
                );
            if (members.Count > 0)
            {
                var key = string.Create(CultureInfo.InvariantCulture, $"AllianceTalk{beat / 2 % AllianceLines + 1}");
                Say(members[beat % members.Count], alliance.Id, ChatMessageTextType.Text, key);
                return;
            }
        }
        Say(
            computers[beat % computers.Count],
            Kingdom,
            ChatMessageTextType.Text,
            string.Create(CultureInfo.InvariantCulture, $"KingdomTalk{beat % KingdomLines + 1}")
        );
    }

    /// <summary>A letter from the leader to every member, as the alliance's mail, in each member's language.</summary>
    void WriteToMembers(Alliance alliance, Player leader, string key)
    {
        var mail = Use<MailFeature>();
        foreach (var reader in alliance.Members.Select(member => Realm.Player(member.PlayerId)))
        {
            var text = Use<SettingsFeature>().InLanguageOf(reader, key);
            mail.Deliver(reader, mail.Letter(leader, text, MailCategory.Alliance));
        }
    }

    static Tile FirstHomestead => new(WorldSites.Homestead(0).X, WorldSites.Homestead(0).Y);

    bool IsCastle(MapObject thing) => Use<WorldFeature>().KindOf(thing) == MapKind.Castle && thing.OwnerId == 0;
}
