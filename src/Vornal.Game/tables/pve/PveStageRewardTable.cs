namespace Vornal.PB.Table;

/// <summary>The drops of each stage, in star order.</summary>
public sealed class PveStageRewardTable : TableBase<PveStageRewardPB, PveStageRewardData>
{
    public List<PveStageRewardPB> GetDataBySectionID(int section) =>
        FindAll(row => row.Section == section, "section", section);

    public override void LoadTable(PveStageRewardData data) => Init(data.pveStageRewardPB);
}
