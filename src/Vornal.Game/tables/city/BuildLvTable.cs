namespace Vornal.PB.Table;

/// <summary>Cost, requirements and attributes of each building level.</summary>
public sealed class BuildLvTable : TableBase<BuildLvPB, BuildLvData>
{
    public BuildLvPB? GetDataByTypeAndLv(int type, int lv) =>
        FindFirst(row => row.BuildType == type && row.lv == lv, "Type", type, "Lv", lv);

    public override void LoadTable(BuildLvData data) => Init(data.buildLvPB);
}
