using Vornal.PB.Table;

/// <summary>The state of the campaign.</summary>
public class PVEStageDataMgr : Singleton<PVEStageDataMgr>
{
    /// <summary>The current stage.</summary>
    public int stageID { get; set; }

    /// <summary>The stage that is being fought.</summary>
    public int fightStageID { get; set; }

    /// <summary>The attempts that are left.</summary>
    public int RemainNum { get; set; }

    /// <summary>The server time at which the stage's march arrives.</summary>
    public int marchEndTime { get; set; }

    /// <summary>Seconds; 0 for an unknown stage.</summary>
    public int GetMarchTime(int id) => TableDataMgr.GetTable<PveStageTable>().GetData(id)?.Time ?? 0;

    /// <summary>With its section and its number there; empty for an unknown stage.</summary>
    public string GetStageNameByID(int id)
    {
        var stages = TableDataMgr.GetTable<PveStageTable>();
        if (stages.GetData(id) is not { } stage)
            return "";
        var perSection = stages.GetSectionStageNum(stage.Group);
        return $"{UIUtil.XLAT("Stage")}  {stage.Group}-{id - perSection * (int)(id / (perSection + 0.01))}";
    }
}
