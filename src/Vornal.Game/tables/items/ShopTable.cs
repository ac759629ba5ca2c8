namespace Vornal.PB.Table;

/// <summary>The shop's offers.</summary>
public sealed class ShopTable : TableBase<ShopPB, ShopData>
{
    public List<ShopPB> GetDataByShopType(int shopType) =>
        FindAll(row => row.ShopType == shopType, "ShopType", shopType);

    public List<ShopPB> GetDataBySubType(int subType) => FindAll(row => row.SubType == subType, "SubType", subType);

    /// <summary>The price of an item; 0 when no offer sells it.</summary>
    public int GetMoneyByPropID(int propID) =>
        FindFirst(row => row.PropID?.ItemID == propID, "PropID", propID)?.NeedItem?.Count ?? 0;

    public override void LoadTable(ShopData data) => Init(data.shopPB);
}
