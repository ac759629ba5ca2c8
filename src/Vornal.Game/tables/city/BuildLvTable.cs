namespace Vornal.PB.Table;

/// <summary>Cost, requirements and attributes of each building level.</summary>
public sealed class BuildLvTable : TableBase<BuildLvPB, BuildLvData>
{
    public BuildLvPB? GetDataByTypeAndLv(int type, int lv) =>
        FindFirst(row => row.BuildType == type && row.lv == lv, "Type", type, "Lv", lv);

    /// <summary>The highest level of a kind of building; 0 for a kind that has no levels.</summary>
    public int TopLevel(int type) =>
        DataList.Where(row => row.BuildType == type).Select(row => row.lv).DefaultIfEmpty().Max();

    public override void LoadTable(BuildLvData data) => Init(data.buildLvPB);
}
