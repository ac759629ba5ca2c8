namespace Vornal.PB.Table;

public sealed partial class ItemPB
{
    public ItemKind Kind => (ItemKind)Type;

    /// <summary>A pack or a chest: any number can be opened at once, and each gives its <c>Params</c>.</summary>
    public bool IsPack => Kind == ItemKind.Usable && Subtypes / 100 is 11 or 13;

    /// <summary>It starts its <c>GetBuff</c> for the whole realm.</summary>
    public bool IsGlobalBuff => Kind == ItemKind.Usable && Subtypes / 100 == 12;
}
