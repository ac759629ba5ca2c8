/*
 * Holds the queue list; callers get the list itself, not a copy.
 */
namespace Vornal.Map;

/// <summary>The player's march queues.</summary>
public class MapMarchQueueMgr : Singleton<MapMarchQueueMgr>
{
    readonly List<MapMarchQueueVO> queues = [];

    public List<MapMarchQueueVO> GetMarchQueueAll() => queues;
}
