using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>An alliance gift with the row of its kind.</summary>
public class UnionGiftItemData(UnionGiftItem unionGiftItem, UnionGiftPB unionGiftPB)
{
    public UnionGiftItem unionGiftItem { get; } = unionGiftItem;

    public UnionGiftPB unionGiftPB { get; } = unionGiftPB;
}
