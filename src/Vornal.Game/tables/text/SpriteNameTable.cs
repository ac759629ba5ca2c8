/*
 * Passes the loaded sprite name rows to the base table's Init.
 */
namespace Vornal.PB.Table;

/// <summary>Sprite names by language.</summary>
public sealed class SpriteNameTable : TableBase<SpriteNamePB, SpriteNameData>
{
    public override void LoadTable(SpriteNameData data) => Init(data.spriteNamePB);
}
