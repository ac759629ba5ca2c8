using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The paid packs on offer, in the order of the server's last list.</summary>
public class RechargeGiftDataCenter : Singleton<RechargeGiftDataCenter>
{
    public const int NoGift = -1;

    readonly OrderedDictionary<int, RechargeGiftItemData> dicGiftItemData = [];

    public void ResetData(List<GiftItem> giftItemList)
    {
        dicGiftItemData.Clear();
        giftItemList.ForEach(UpdateGiftItem);
    }

    public void UpdateGiftItem(GiftItem giftItem)
    {
        if (TableDataMgr.GetTable<RechargeGiftTable>().GetData(giftItem.id) is not { } row)
            Debuger.LogError("RechargeGiftDataCenter UpdateGiftItem() No Find rechargeGiftPB, id " + giftItem.id);
        else if (dicGiftItemData.TryGetValue(giftItem.id, out var held))
            held.giftItem = giftItem;
        else
            dicGiftItemData[giftItem.id] = new() { giftItem = giftItem, rechargeGiftPB = row };
    }

    public bool IsGiftIdExistInDic(int id) => dicGiftItemData.ContainsKey(id);

    public int GetRandomGiftID() =>
        dicGiftItemData.Count == 0
            ? NoGift
            : dicGiftItemData.GetAt(Runtime.Current.Random.Next(dicGiftItemData.Count)).Key;

    public void RemoveData(int id) => dicGiftItemData.Remove(id);
}
