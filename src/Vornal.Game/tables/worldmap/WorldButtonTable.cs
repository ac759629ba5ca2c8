namespace Vornal.PB.Table;

/// <summary>The buttons of map menus and city buildings.</summary>
public sealed class WorldButtonTable : TableBase<WorldButtonPB, WorldButtonData>
{
    public override void LoadTable(WorldButtonData data) => Init(data.worldButtonPB);
}
