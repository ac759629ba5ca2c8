using System.Numerics;

namespace Vornal.LocalServer;

/// <summary>Where each player looks at the map, and the pushes that keep that view current.</summary>
public sealed class ViewFeature : Feature
{
    /// <summary>How far a view reaches, in tiles.</summary>
    public const int Radius = 24;

    // Not saved: a client asks for its view again whenever it connects.
    readonly SortedDictionary<int, Tile> centres = [];

    // The lines that each viewer has been told of since it opened the map. Its client keeps them, out of view too,
    // until it is told that they end; a line that it was never told of is none of its business.
    readonly SortedDictionary<int, HashSet<int>> toldLines = [];

    /// <summary>Where the player last asked to look, while the map is open.</summary>
    public Tile? CentreOf(Player player) => centres.TryGetValue(player.Id, out var centre) ? centre : null;

    /// <summary>Pushes the message to everyone who sees the tile.</summary>
    public void Announce(Tile tile, IProtoMessage message) =>
        Push(message, (_, centre) => centre.DistanceTo(tile) <= Radius);

    /// <summary>Pushes the message to everyone who sees part of the line, and to its owner anywhere on the map.</summary>
    public void Announce(ArmyLine line, IProtoMessage message) =>
        Push(message, (playerId, centre) => Sees(playerId, centre, line));

    /// <summary>Pushes the message to everyone who has the map open: for removals, which concern past views too.</summary>
    public void AnnounceToAll(IProtoMessage message) => Push(message, (_, _) => true);

    /// <summary>Shows a new line to everyone who sees part of it, and to its owner anywhere on the map.</summary>
    public void ShowLine(ArmyLine line)
    {
        foreach (var (playerId, centre) in centres)
        {
            if (!Sees(playerId, centre, line))
                continue;
            Told(playerId).Add(line.id);
            Realm.Player(playerId).Push(new NewLineResp { lines = { line } });
        }
    }

    /// <summary>Tells the end of a line to those who were told of it, in their present view or an earlier one.</summary>
    public void EndLine(int lineId)
    {
        foreach (var (playerId, lines) in toldLines)
        {
            if (lines.Remove(lineId))
                Realm.Player(playerId).Push(new DestoryLineResp { ids = { lineId } });
        }
    }

    protected internal override void Register()
    {
        Answer<UpdateViewReq, UpdateViewResp>(Look);
        Answer<RemoveViewReq, RemoveViewResp>((player, _) => new() { existed = Forget(player) });
    }

    protected internal override void OnConnected(Player player) => Forget(player);

    /// <summary>A client that leaves the map, or connects again, drops what it was told.</summary>
    bool Forget(Player player)
    {
        toldLines.Remove(player.Id);
        return centres.Remove(player.Id);
    }

    HashSet<int> Told(int playerId)
    {
        if (!toldLines.TryGetValue(playerId, out var lines))
            toldLines[playerId] = lines = [];
        return lines;
    }

    static bool Sees(int playerId, Tile centre, ArmyLine line)
    {
        var from = new Vector2(line.from_pos.x, line.from_pos.y);
        var way = new Vector2(line.to_pos.x, line.to_pos.y) - from;
        var toCentre = new Vector2(centre.X, centre.Y) - from;
        var along = way == Vector2.Zero ? 0 : Math.Clamp(Vector2.Dot(toCentre, way) / way.LengthSquared(), 0, 1);
        return line.owner?.id == playerId || Vector2.Distance(toCentre, way * along) <= Radius;
    }

    void Push(IProtoMessage message, Func<int, Tile, bool> concerns)
    {
        foreach (var (playerId, centre) in centres)
        {
            if (concerns(playerId, centre))
                Realm.Player(playerId).Push(message);
        }
    }

    UpdateViewResp Look(Player player, UpdateViewReq request)
    {
        // The centre of a view that was dragged past the far edge lies one tile outside the map.
        Require(request.center is { x: >= 0 and <= Tile.WorldSize, y: >= 0 and <= Tile.WorldSize });
        var centre = centres[player.Id] = new Tile(request.center.x, request.center.y);
        var world = Use<WorldFeature>();
        var lines = Realm.Features.OfType<ILineSource>().SelectMany(source => source.Lines());

        var view = new UpdateViewResp { center = centre };
        view.entitys.AddRange(world.Near(centre, Radius).Select(world.Describe));
        view.lines.AddRange(lines.Where(line => Sees(player.Id, centre, line)));
        Told(player.Id).UnionWith(view.lines.Select(line => line.id));
        return view;
    }
}
