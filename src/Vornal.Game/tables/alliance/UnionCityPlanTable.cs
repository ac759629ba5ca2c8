/*
 * Keeps the building plans in the base table and a second index from BuildID to row ID, so a
 * lookup by building takes two steps.
 */
namespace Vornal.PB.Table;

/// <summary>The buildings that an alliance can plan.</summary>
public sealed class UnionCityPlanTable : TableBase<UnionCityPlanPB, UnionCityPlanData>
{
    readonly Dictionary<int, int> indexMapping = [];

    public UnionCityPlanPB? GetDataByBuildID(int buildID) =>
        indexMapping.TryGetValue(buildID, out var id) ? GetData(id) : Miss("buildID", buildID);

    public List<UnionCityPlanPB> GetDataLstByType(int type) => FindAll(row => row.Type == type, "Type", type);

    public override void Destroy()
    {
        base.Destroy();
        indexMapping.Clear();
    }

    public override void LoadTable(UnionCityPlanData data) => Init(data.unionCityPlanPB);

    /// <summary>
    /// TryAdd keeps the first row when two share a BuildID, where Add would throw.
    /// </summary>
    protected override void SetMapping(UnionCityPlanPB row) => indexMapping.TryAdd(row.BuildID, row.ID);
}
