namespace Vornal.PB.Table;

/// <summary>What each watchtower level reveals of an incoming march.</summary>
public sealed class WarningItemTable : TableBase<WarningItemPB, WarningItemData>
{
    public override void LoadTable(WarningItemData data) => Init(data.warningItemPB);
}
