/*
 * Indexes the decoded month card rows by ID, so GetDataById needs no scan.
 */
namespace Vornal.PB.Table;

/// <summary>The month card.</summary>
public sealed class MonthCardTable : TableBase<MonthCardPB, MonthCardData>
{
    public MonthCardPB? GetDataById(int id) => GetData(id);

    public override void LoadTable(MonthCardData data) => Init(data.monthCardPB);
}
