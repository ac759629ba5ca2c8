namespace Vornal.PB.Table;

/// <summary>Settings of the customer service.</summary>
public sealed class SupportSettingTable : TableBase<SupportSettingPB, SupportSettingData>
{
    public SupportSettingPB? GetDataByID(int id) => FindByKey(id, "SupportSettingPB ID");

    /// <summary>The setting of this name; white space around either name does not count.</summary>
    public SupportSettingPB? GetDataByName(string? name) =>
        FindFirst(row => name != null && row.Name?.Trim() == name.Trim(), "SupportSettingPB name", name);

    public override void LoadTable(SupportSettingData data) => Init(data.supportSettingPB);
}
