/*
 * Passes its index, counted from 1, to ShopDataCenter and hands the offers found to its ShopItem
 * cells; past the end each cell gets null and hides itself.
 */
using System.Globalization;

/// <summary>A row of the shop's list.</summary>
public class ShopLoopItem : LoopItem
{
    public override void InitView(int index)
    {
        var offers = ShopDataCenter.Instance.GetShopItemVO(index);
        for (var i = 0; i < ShopDataCenter.ShopViewCol; i++)
        {
            if (
                Trans.GetTrans(string.Create(CultureInfo.InvariantCulture, $"ShopItem{i}"))?.GetComponent<ShopItem>() is
                { } cell
            )
                cell.InitView(offers?.ElementAtOrDefault(i));
            else
                Debuger.LogError("ShopItem Not Find");
        }
    }
}
