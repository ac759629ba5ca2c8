namespace Vornal.PB.Table;

/// <summary>The kinds of lion.</summary>
public sealed class LionTypeTable : TableBase<LionTypePB, LionTypeData>
{
    public override void LoadTable(LionTypeData data) => Init(data.pbs);
}
