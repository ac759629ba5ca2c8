/*
 * Passes the loaded gift rows to the base table's Init.
 */
namespace Vornal.PB.Table;

/// <summary>Alliance gifts.</summary>
public sealed class UnionGiftTable : TableBase<UnionGiftPB, UnionGiftData>
{
    public override void LoadTable(UnionGiftData data) => Init(data.unionGiftPB);
}
