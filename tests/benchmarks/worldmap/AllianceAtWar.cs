using Vornal.Journeys;
using Vornal.LocalServer;
using Vornal.Map;
using Vornal.PB.Proto;

namespace Vornal.Benchmarks;

/// <summary>
/// The map over the alliance's land while its rally marches across, with the kingdom's chat full and talking on the
/// main screen: a new line comes every half second.
/// </summary>
sealed class AllianceAtWar : IBenchmark
{
    const int FramesALine = 30;

    static readonly TimeSpan Frame = TimeSpan.FromSeconds(1.0 / Runtime.FramesPerSecond);

    public IEnumerable<Figure> Measure()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        var rally = game.OnServer(player => player.AllyLeadsRallyAgainst(player.Foe().WithCastle(9).Castle()));
        game.Wait(TimeSpan.FromSeconds(rally.Seconds + 1));
        // The launcher's castle stands by the alliance's, so the host sets out across its land.
        var (host, land) = game.OnServer(player =>
        {
            var marching = player.Use<RallyFeature>().Find(rally.Id)!;
            var castle = player.Realm.Get<Territories>().Of(rally.AllianceId).First(building => building.PlanId == 1);
            var launcher = player.Realm.Get<Expeditions>().All.First(march => march.Id == marching.Members[0].MarchId);
            return (launcher.Leg.LineId, player.Use<WorldFeature>().Get(castle.Id).Tile);
        });
        game.JumpTo(land);
        // The kingdom's chat holds as many lines as it keeps while its window is closed.
        var chat = ChatDataCenter.Instance.GetChatQueue(ChatFeature.Kingdom);
        while (chat.GetLength() < chat.MaxCount)
            chat.AddLastOne(new ChatVO { packData = Pack(chat.GetLength()) }, bRemove: true);

        var (said, frame) = (chat.MaxCount, 0);
        void Talk()
        {
            game.Clock.Advance(Frame);
            if (++frame % FramesALine == 0)
                AppFacade.Instance.SendNotification(
                    ChatNotifyPublic.NetPushNewMessage,
                    new List<ChatPack> { Pack(said++) }
                );
        }
        var costs = FrameCosts.Measure(Talk);

        // What the name promises must still be there at the end.
        if (MapMarchMgr.Instance.GetLineMarch(host) is not { IsShow: true })
            throw new InvalidOperationException("The rally's host is not on the map.");
        if (ManorMgr.Instance.GetManorPolygon(rally.AllianceId) is null)
            throw new InvalidOperationException("The alliance's land is not on the map.");
        if (chat.GetLength() < chat.MaxCount || !game.Has("MainUI Panel/Chat"))
            throw new InvalidOperationException("The chat is not full on the main screen.");

        yield return new Figure(
            "The alliance's land, a rally and a full chat on the map, frame at the 99th percentile",
            costs.Percentile99,
            2,
            "ms"
        );
    }

    static string Line(int i) => $"Line {i} of the kingdom's talk, and a few more words";

    static ChatPack Pack(int i) => KingdomTalk.Line(i, Line(i));
}
