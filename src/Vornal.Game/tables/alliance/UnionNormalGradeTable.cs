/*
 * Reads two permission lists from a grade's row in the base table; a missing row or list gives an
 * empty list, never null.
 */
namespace Vornal.PB.Table;

/// <summary>The grades and their permissions.</summary>
public sealed class UnionNormalGradeTable : TableBase<UnionNormalGradePB, UnionNormalGradeData>
{
    public List<int> GetPermissionDataById(int id) => GetData(id)?.Permission ?? [];

    public List<int> GetLookPermissionDataById(int id) => GetData(id)?.LookPermission ?? [];

    public override void LoadTable(UnionNormalGradeData data) => Init(data.unionNormalGradePB);
}
