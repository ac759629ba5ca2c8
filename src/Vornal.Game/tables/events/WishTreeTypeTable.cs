/*
 * Indexes the decoded wish rows by ID.
 */
namespace Vornal.PB.Table;

/// <summary>The kinds of wish.</summary>
public sealed class WishTreeTypeTable : TableBase<WishTreeTypePB, WishTreeTypeData>
{
    /// <summary>
    /// Compares the ID column but scans the list, so rows with a repeated ID are all returned,
    /// unlike with GetData.
    /// </summary>
    public List<WishTreeTypePB> GetOverviewDataByType(int type) => FindAll(row => row.ID == type, "Type", type);

    public override void LoadTable(WishTreeTypeData data) => Init(data.wishTreeTypePB);
}
