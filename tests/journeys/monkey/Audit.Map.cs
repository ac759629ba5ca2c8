using Vornal.Map;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

/// <summary>The lord's own marches, those of no rally, and the bookmarks.</summary>
static partial class Audit
{
    /// <summary>When each of the lord's marches of no rally ends, or null for one that stays until called back.</summary>
    static Dictionary<int, int?> MarchEnds(Player player) =>
        player
            .Use<MarchFeature>()
            .Of(player)
            .Where(march => !IsRallying(march.Action))
            .ToDictionary(
                march => march.Id,
                march =>
                    march.Stay switch
                    {
                        null => march.Leg.Arrival,
                        { Seconds: Stay.Endless } => null,
                        var stay => (int?)(stay.Since + stay.Seconds),
                    }
            );

    /// <summary>A march that ends within the clock's slack may be gone on one side and not yet on the other.</summary>
    static IEnumerable<string> Marches(Player player, Dictionary<int, int?> ends)
    {
        var now = player.Realm.Now;
        foreach (var march in player.Use<MarchFeature>().Of(player).Where(march => ends.ContainsKey(march.Id)))
        {
            var to = march.IsReturning ? player.Castle().Tile : march.TargetTile;
            if (ends[march.Id] is not { } due || due > now + ClockSlack)
                yield return March(march.Id, march.Action, to.X, to.Y, ends[march.Id]);
        }
    }

    /// <summary>
    /// The game counts a march's start back from its own clock as the march is told, and that clock may run a second
    /// ahead of the server's, so an end within that second of the server's is the server's.
    /// </summary>
    static IEnumerable<string> Marches(Dictionary<int, int?> onServer)
    {
        var now = TimeDataMgr.Instance.ServerTime;
        foreach (var queue in MapMarchQueueMgr.Instance.GetMarchQueueAll())
        {
            if (IsRallying(queue.ActionType) || !MapMarchQueueVO.IsRunning(queue.Progress))
                continue;
            int? end =
                queue.Progress!.total_time == -1 ? null : queue.QueueTimeInfo.StartTime + queue.QueueTimeInfo.TotalTime;
            if (end is { } counted && onServer.GetValueOrDefault(queue.QueueID) is { } told)
                end = Math.Abs(counted - told) <= ClockSlack ? told : counted;
            if (end is not { } due || due > now + ClockSlack)
                yield return March(
                    queue.QueueID,
                    queue.ActionType,
                    (int)queue.TargetTilePos.X,
                    (int)queue.TargetTilePos.Y,
                    end
                );
        }
    }

    /// <summary>By how many seconds the game's clock may run ahead of the server's.</summary>
    const int ClockSlack = 1;

    static string March(int id, MarchActionType action, int x, int y, int? end) =>
        $"march {id} as {action} to {x}:{y}, {(end is { } due ? $"ending at {due}" : "with no end")}";

    /// <summary>Counted from the oldest, which the server keeps first and the game last.</summary>
    static IEnumerable<string> Bookmarks(Player player) =>
        player.Get<Bookmarks>().Marks.Select((mark, index) => Bookmark(index, mark));

    static IEnumerable<string> Bookmarks() =>
        Enumerable
            .Reverse(MapMarkDataCenter.Instance.GetDataList())
            .Select((mark, index) => Bookmark(index, mark.Info));

    static string Bookmark(int index, MapLabel mark) =>
        $"bookmark {index + 1}: \"{mark.name}\" of kind {mark.type} at {mark.position.x}:{mark.position.y}";
}
