/*
 * Finds soldiers by troop type: the first row that also has the given level, or the list of rows
 * of that type at any level.
 */
namespace Vornal.PB.Table;

/// <summary>The soldiers, by troop type and level.</summary>
public sealed class SoldierTable : TableBase<SoldierPB, SoldierData>
{
    public SoldierPB? GetDataByTypeAndLv(int type, int lv) =>
        FindFirst(row => row.Type == type && row.Lv == lv, "Type", type, "Lv", lv);

    public List<SoldierPB> GetDataByType(int type) => FindAll(row => row.Type == type, "Type", type);

    public override void LoadTable(SoldierData data) => Init(data.soldierPB);
}
