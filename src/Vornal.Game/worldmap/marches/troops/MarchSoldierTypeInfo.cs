namespace Vornal.Map;

/// <summary>The soldiers of one arm, and the block in which a march shows them. Groups of the same arm are equal.</summary>
public class MarchSoldierTypeInfo : IDisposable
{
    const int FullRank = 4;

    public MarchSoldierTypeInfo() { }

    public MarchSoldierTypeInfo(IEnumerable<MarchSoliderInfoVO> soldiers, SoldierType type)
    {
        MarchSoldierType = type;
        SoliderInfos.AddRange(soldiers);
        SingleTypeTotalNum = SoliderInfos.Sum(row => row.TotolNum);
        GeneratorSingleTypeRowNum();
    }

    /// <summary>Only collects the rows: it neither counts them nor sizes the block.</summary>
    public MarchSoldierTypeInfo(IGrouping<SoldierType, MarchSoliderInfoVO?> group)
    {
        MarchSoldierType = group.Key;
        foreach (var row in group)
        {
            if (row == null)
                Debuger.LogError("士兵信息为null");
            else
                SoliderInfos.Add(row);
        }
    }

    public SoldierType MarchSoldierType { get; }
    public List<MarchSoliderInfoVO> SoliderInfos { get; } = [];
    public int SingleTypeTotalNum { get; }
    public int SingleTypeRowNum { get; private set; }
    public int SingleTypeColumnNum { get; private set; } = FullRank;

    /// <summary>Chariots grow sideways with their number, the other arms backwards.</summary>
    public void GeneratorSingleTypeRowNum()
    {
        var size = SingleTypeTotalNum switch
        {
            < 2000 => 1,
            < 10000 => 2,
            _ => 3,
        };
        (SingleTypeRowNum, SingleTypeColumnNum) =
            MarchSoldierType == SoldierType.Chariot ? (1, size) : (size, FullRank);
    }

    public virtual void Dispose() => SoliderInfos.Clear();

    public override bool Equals(object? other) =>
        other is MarchSoldierTypeInfo group && group.MarchSoldierType == MarchSoldierType;

    public override int GetHashCode() => (int)MarchSoldierType + 980000;
}
