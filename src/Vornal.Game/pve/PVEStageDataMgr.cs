using Vornal.PB.Table;

/// <summary>The state of the campaign.</summary>
public class PVEStageDataMgr : Singleton<PVEStageDataMgr>
{
    /// <summary>The current stage.</summary>
    public int stageID { get; set; }

    /// <summary>The server time at which the stage's march arrives.</summary>
    public int marchEndTime { get; set; }

    /// <summary>Seconds; 0 for an unknown stage.</summary>
    public int GetMarchTime(int id) => TableDataMgr.GetTable<PveStageTable>().GetData(id)?.Time ?? 0;
}
