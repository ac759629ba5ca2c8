using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The player's march queues, in every scene.</summary>
public class MapMarchQueueMgr : Singleton<MapMarchQueueMgr>
{
    List<MapMarchQueueVO> marhingQueueList = [];

    public event Action<List<MapMarchQueueVO>>? OnMarchQueueChanged;

    /// <summary>The work of one queue at an alliance building has changed.</summary>
    public event Action<MapMarchQueueVO>? OnMarchStateChanged;

    public void UpdateMarchQueue(List<MarchQueue> queueList)
    {
        ClearMarchQueue();
        marhingQueueList.AddRange(
            from queue in queueList
            where queue.client_action != 0 && MapMarchQueueVO.IsRunning(queue.progress)
            select new MapMarchQueueVO(queue)
        );
        OnMarchQueueChanged?.Invoke(marhingQueueList);
    }

    public void UpdateOneQueueState(PushMarchQueueState state)
    {
        // A push that names no queue changes none.
        if (state.queue is null)
            return;
        var states = state.queue.state_pairs;
        var isProducing = states.Exists(pair => pair.id == (int)MapUnionBuildingState.Produce);
        if (
            marhingQueueList.Find(each => each.QueueID == state.queue.id) is not { } queue
            || MapMarchQueueVO.WorkAtBuilding(states, isProducing) is not { } action
        )
            return;
        queue.SetAction(action);
        OnMarchStateChanged?.Invoke(queue);
    }

    public void ClearMarchQueue()
    {
        marhingQueueList.ForEach(queue => queue.Dispose());
        marhingQueueList.Clear();
    }

    /// <summary>The list itself. A queue whose time has run out stays in it, disposed, until the next push.</summary>
    public List<MapMarchQueueVO> GetMarchQueueAll() => marhingQueueList;

    public int GetMarchQueueCount() => marhingQueueList.Count;

    /// <summary>Goes on with a new list of the queues that are still running, and counts those.</summary>
    public int GetMarchQueueCountAndClear()
    {
        if (marhingQueueList.Count > 0)
            marhingQueueList = marhingQueueList.FindAll(queue => MapMarchQueueVO.IsRunning(queue.Progress));
        return marhingQueueList.Count;
    }

    public void RemoveMarchQueueEventAll() => marhingQueueList.ForEach(queue => queue.RemoveEvent());
}
