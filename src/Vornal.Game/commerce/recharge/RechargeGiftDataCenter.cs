using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// The paid packs on offer, in the order of the server's last list, the purchases left of each, and the server's counts
/// of the gold packs. A pack without a row is never held.
/// </summary>
public class RechargeGiftDataCenter : Singleton<RechargeGiftDataCenter>
{
    public const int NoGift = -1;

    readonly OrderedDictionary<int, RechargeGiftItemData> dicGiftItemData = [];
    readonly Dictionary<int, int> dicCurBuyNum = [];
    readonly Dictionary<int, int> dicGoldItemData = [];

    /// <summary>A new list says anew how often each pack was bought, so the counts recorded since are dropped.</summary>
    public void ResetData(List<GiftItem> giftItemList)
    {
        dicGiftItemData.Clear();
        dicCurBuyNum.Clear();
        UpdateItems(giftItemList);
    }

    /// <summary>A missing entry stops the list there.</summary>
    public void UpdateItems(IReadOnlyList<GiftItem?> giftItemList)
    {
        for (var index = 0; index < giftItemList.Count; index++)
        {
            if (giftItemList[index] is not { } item)
            {
                Debuger.LogError(
                    "RechargeGiftDataCenter UpdateItems() giftItem is null! "
                        + index.ToString(CultureInfo.InvariantCulture)
                );
                return;
            }
            UpdateGiftItem(item);
        }
    }

    public void UpdateGiftItem(GiftItem giftItem)
    {
        if (TableDataMgr.GetTable<RechargeGiftTable>().GetData(giftItem.id) is not { } row)
            Debuger.LogError(
                "RechargeGiftDataCenter UpdateGiftItem() No Find rechargeGiftPB, id "
                    + giftItem.id.ToString(CultureInfo.InvariantCulture)
            );
        else if (dicGiftItemData.TryGetValue(giftItem.id, out var held))
            held.giftItem = giftItem;
        else
            dicGiftItemData[giftItem.id] = new() { giftItem = giftItem, rechargeGiftPB = row };
    }

    public void ResetGoldItemData(List<GoldItems> goldItemList)
    {
        dicGoldItemData.Clear();
        UpdateGoldItems(goldItemList);
    }

    /// <summary>A gold pack named twice keeps the last count.</summary>
    public void UpdateGoldItems(IReadOnlyList<GoldItems?> goldItemList)
    {
        for (var index = 0; index < goldItemList.Count; index++)
        {
            if (goldItemList[index] is not { } item)
            {
                Debuger.LogError(
                    "RechargeGiftDataCenter UpdateGoldItems() goldItem is null! "
                        + index.ToString(CultureInfo.InvariantCulture)
                );
                return;
            }
            dicGoldItemData[item.id] = item.pay_times;
        }
    }

    public bool IsGiftIdExistInDic(int id) => dicGiftItemData.ContainsKey(id);

    public RechargeGiftItemData? GetGiftItemDataByID(int id)
    {
        if (dicGiftItemData.TryGetValue(id, out var data))
            return data;
        Debuger.LogError(
            "RechargeGiftDataCenter GetGiftItemDataByID() No Find Data By id "
                + id.ToString(CultureInfo.InvariantCulture)
        );
        return null;
    }

    public RechargeGiftItemData? GetItemDataByIndex(int index)
    {
        if (index >= 0 && index < dicGiftItemData.Count)
            return dicGiftItemData.GetAt(index).Value;
        Debuger.LogError("RechargeGiftDataCenter GetItemDataByIndex() index more than border");
        return null;
    }

    public int GetDataCount() => dicGiftItemData.Count;

    public int GetRandomGiftID() =>
        dicGiftItemData.Count == 0
            ? NoGift
            : dicGiftItemData.GetAt(Runtime.Current.Random.Next(dicGiftItemData.Count)).Key;

    public void RemoveData(int id) => dicGiftItemData.Remove(id);

    public void UpdateCurBuyNum(int id, int num) => dicCurBuyNum[id] = num;

    /// <summary>What this run recorded since the last list, or else the limit less the server's count of purchases.</summary>
    public int GetCurBuyNum(int id)
    {
        if (TableDataMgr.GetTable<RechargeGiftTable>().GetData(id) is not { } row)
            return 0;
        if (dicCurBuyNum.TryGetValue(id, out var left))
            return left;
        var bought = dicGiftItemData.TryGetValue(id, out var held) ? held.giftItem.pay_times : 0;
        return row.Num - bought;
    }

    public int GetGoldItemDataByID(int id)
    {
        if (dicGoldItemData.TryGetValue(id, out var count))
            return count;
        Debuger.LogError(
            "RechargeGiftDataCenter GetGoldItemDataByID() No Find Data By id "
                + id.ToString(CultureInfo.InvariantCulture)
        );
        return -1;
    }
}
