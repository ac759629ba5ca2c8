namespace Vornal.PB.Table;

/// <summary>How many members each grade holds, by alliance level.</summary>
public sealed class UnionGradeNumTable : TableBase<UnionGradeNumPB, UnionGradeNumData>
{
    public UnionGradeNumPB? GetDataById(int id) => GetData(id);

    public override void LoadTable(UnionGradeNumData data) => Init(data.unionGradeNumPB);
}
