/*
 * Hands the loaded permission rows to the base table, then finds one by id or lists those whose
 * State matches.
 */
namespace Vornal.PB.Table;

/// <summary>The permissions that a grade can grant.</summary>
public sealed class PermissionTable : TableBase<UnionPermissionPB, UnionPermissionData>
{
    public UnionPermissionPB? GetDataById(int id) => GetData(id);

    public List<UnionPermissionPB> GetDataByState(int state) => FindAll(row => row.State == state, "state", state);

    public override void LoadTable(UnionPermissionData data) => Init(data.unionPermissionPB);
}
