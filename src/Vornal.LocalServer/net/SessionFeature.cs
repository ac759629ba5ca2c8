namespace Vornal.LocalServer;

/// <summary>The game connection: checking its session, entering the game, the heartbeat and the kick-out.</summary>
public sealed class SessionFeature : Feature
{
    /// <summary>Ends the player's session. The client closes the socket; until then its requests are refused.</summary>
    public void Kick(Player player, KickReason reason)
    {
        player.Push(new KickOutPush { result = (int)reason });
        if (Realm.Presence.Of(player) is not { } connection)
            return;
        Realm.Presence.Leave(connection);
        Realm.ForEachFeature(feature => feature.OnDisconnected(player));
    }

    protected internal override void Register()
    {
        Realm.Routes.Add<ConnectGameServerReq, ConnectGameServerResp>(Connect);
        Answer<EnterGameServerReq, EnterGameServerResp>(Enter);
        Acknowledge<EnterSceneReadyReq, EnterSceneReadyResp>((player, _) => Raise(player, new SceneReady()));
        Acknowledge<HeartbeatReq, HeartbeatResp>((_, _) => { });
    }

    protected internal override void OnDisconnected(Player player) => player.Get<Visits>().LeftAt = Now;

    ConnectGameServerResp Connect(Connection connection, ConnectGameServerReq request)
    {
        Require(Use<AccountFeature>().HasSession(request.userid, request.session), AccountError.SessionExpired);
        var player = Realm.Player(request.userid);

        // A client that reconnects has closed its older socket, so only a second device ever reads this.
        if (Realm.Presence.Of(player) != connection)
            Kick(player, KickReason.LoggedInElsewhere);
        Realm.Presence.Join(connection, player);
        AfterReply(() => Realm.ForEachFeature(feature => feature.OnConnected(player)));
        return new ConnectGameServerResp { server_time = Now };
    }

    EnterGameServerResp Enter(Player player, EnterGameServerReq request)
    {
        var reply = new EnterGameServerResp();
        Realm.ForEachFeature(feature => feature.OnEntering(player, reply));
        AfterReply(() =>
        {
            Realm.Presence.Of(player)?.HasEntered = true;
            Realm.ForEachFeature(feature => feature.OnEntered(player));
            Realm.Announce(player);
        });
        return reply;
    }
}
