/*
 * Finds a slot by ID through the base index, with its own label for the warning of a miss.
 */
namespace Vornal.PB.Table;

/// <summary>The equipment slots.</summary>
public sealed class EquipPartTable : TableBase<EquipPartPB, EquipPartData>
{
    public EquipPartPB? GetDataByID(int id) => FindByKey(id, "EquipPartPB ID");

    public override void LoadTable(EquipPartData data) => Init(data.equipPartPB);
}
