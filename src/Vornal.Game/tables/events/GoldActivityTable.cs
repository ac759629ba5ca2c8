/*
 * Indexes the scoring rows by ID and filters them by type.
 */
namespace Vornal.PB.Table;

/// <summary>Scoring rules of the gold-spending event.</summary>
public sealed class GoldActivityTable : TableBase<GoldActivityPB, GoldActivityData>
{
    public GoldActivityPB? GetDataById(int id) => GetData(id);

    /// <summary>
    /// The label carries its own colon, so a miss for type 3 logs "type:=3".
    /// </summary>
    public List<GoldActivityPB> GetDataByState(int type) => FindAll(row => row.Type == type, "type:", type);

    public override void LoadTable(GoldActivityData data) => Init(data.goldActivityPB);
}
