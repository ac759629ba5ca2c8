using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>The troops of one march or garrison.</summary>
public class TroopsInfo(List<SoldierInfo> soldiers)
{
    public int TotalMarchSoldiersNum { get; } = soldiers.Sum(group => group.num);
}
