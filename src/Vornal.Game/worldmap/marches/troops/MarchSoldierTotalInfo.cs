/*
 * Holds a troop's groups in one list, filled by grouping soldier rows by their Type or by taking
 * groups ready made.
 */
namespace Vornal.Map;

/// <summary>A whole troop by its arms, in the order in which they first appear.</summary>
public class MarchSoldierTotalInfo : IDisposable
{
    public MarchSoldierTotalInfo() { }

    public MarchSoldierTotalInfo(OrderedDictionary<int, MarchSoliderInfoVO> soldiers) =>
        SoldierTypeInfos.AddRange(
            soldiers.Values.GroupBy(row => (SoldierType)row.Type, (arm, rows) => new MarchSoldierTypeInfo(rows, arm))
        );

    public MarchSoldierTotalInfo(List<MarchSoldierTypeInfo?> groups) => GenerateSoldierTypeInfos(groups);

    public List<MarchSoldierTypeInfo> SoldierTypeInfos { get; } = [];

    /// <summary>
    /// Appends to the list, so a second call adds to the first; null groups are logged and skipped.
    /// </summary>
    public void GenerateSoldierTypeInfos(List<MarchSoldierTypeInfo?> groups)
    {
        foreach (var group in groups)
        {
            if (group == null)
                Debuger.LogError("士兵信息为空");
            else
                SoldierTypeInfos.Add(group);
        }
    }

    /// <summary>
    /// Empties only the list; the groups in it are not disposed and keep their rows.
    /// </summary>
    public virtual void Dispose() => SoldierTypeInfos.Clear();
}
