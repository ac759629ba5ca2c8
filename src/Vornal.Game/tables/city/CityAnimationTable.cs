/*
 * Indexes the decoded rows by ID; a lookup by Type scans them in file order and returns a new
 * list.
 */
namespace Vornal.PB.Table;

/// <summary>The walkers of the city.</summary>
public sealed class CityAnimationTable : TableBase<CityAnimationPB, CityAnimationData>
{
    public List<CityAnimationPB> GetDataByType(int type) => FindAll(row => row.Type == type, "Type", type);

    public override void LoadTable(CityAnimationData data) => Init(data.cityAnimationPB);
}
