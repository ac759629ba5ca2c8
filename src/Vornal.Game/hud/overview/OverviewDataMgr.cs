/*
 * Holds the overview table by row ID and the list of marches under way. InitTableData must run
 * before GetOverviewDataByID can find a row, while RowsOf reads the table directly. Each push goes
 * through UpdateMarchQueue, which replaces the list and then raises OnMarchQueueChanged.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The overview's table, and the player's marches that are still under way.</summary>
public class OverviewDataMgr : Singleton<OverviewDataMgr>
{
    readonly Dictionary<int, OverviewPB> OverviewDataDic = [];
    /// <summary>
    /// Owns its marches: each is disposed when the list is cleared, so a caller shouldn't hold on
    /// to one past the next push.
    /// </summary>
    readonly List<MapMarchQueueVO> marhingQueueList = [];

    public event Action<List<MapMarchQueueVO>>? OnMarchQueueChanged;

    static OverviewTable Table => TableDataMgr.GetTable<OverviewTable>();

    public static List<OverviewPB> RowsOf(OverviewRowType type) => Table.GetOverviewDataByType((int)type);

    public void InitTableData()
    {
        if (OverviewDataDic.Count > 0)
            return;
        // If two rows share an ID, the first is kept.
        foreach (var row in Table.GetAllData())
            OverviewDataDic.TryAdd(row.ID, row);
    }

    public OverviewPB? GetOverviewDataByID(int id) => OverviewDataDic.GetValueOrDefault(id);

    /// <summary>The list itself, which the next push refills.</summary>
    public List<MapMarchQueueVO> GetMarchQueueAll() => marhingQueueList;

    public void UpdateMarchQueue(List<MarchQueue> queueList)
    {
        ClearMarchQueue();
        foreach (var queue in queueList)
        {
            var march = new MapMarchQueueVO(queue);
            // The sound comes before the check below, so on the map even a march that is then
            // discarded can be heard.
            if (SceneMgr.Instance.CurrSceneType == SceneType.Map && SoundOf(march) is { } sound)
                AudioManager.Instance.PlaySound(sound);
            // With a nonzero client_action, 20 of 60 passed keeps the march, and 60 of 60 disposes
            // of it.
            if (IsUnderWay(queue))
                marhingQueueList.Add(march);
            else
                march.Dispose();
        }
        OnMarchQueueChanged?.Invoke(marhingQueueList);
    }

    public void ClearMarchQueue()
    {
        marhingQueueList.ForEach(march => march.Dispose());
        marhingQueueList.Clear();
    }

    /// <summary>Time is left, or the march has no end.</summary>
    static bool IsUnderWay(MarchQueue queue) =>
        queue.client_action != 0
        && (queue.progress.total_time > queue.progress.pass_time || queue.progress is { total_time: -1, pass_time: 0 });

    /// <summary>
    /// Forward marches of these three kinds have a sound; other steps and actions give null, hence
    /// silence.
    /// </summary>
    static GameSoundEnum? SoundOf(MapMarchQueueVO march) =>
        (march.StepType, march.ActionType) switch
        {
            (MarchStepType.Forward, MarchActionType.Attack) => GameSoundEnum.WORLD_MARCH,
            (MarchStepType.Forward, MarchActionType.Collection) => GameSoundEnum.WORLD_MARCH_GATHER,
            (MarchStepType.Forward, MarchActionType.Recon) => GameSoundEnum.WORLD_MARCH_SCOUT,
            _ => null,
        };
}
