namespace Vornal.PB.Table;

/// <summary>The land groups that must be unlocked.</summary>
public sealed class BuildPositionGroupTable : TableBase<BuildPositionGroupPB, BuildPositionGroupData>
{
    public override void LoadTable(BuildPositionGroupData data) => Init(data.buildPositionGroupPB);
}
