namespace Vornal.LocalServer;

/// <summary>A feature that holds troops of the player that are on no march yet, which the march queues show too.</summary>
public interface IQueueSource
{
    IEnumerable<MarchQueue> QueuesOf(Player player);
}
