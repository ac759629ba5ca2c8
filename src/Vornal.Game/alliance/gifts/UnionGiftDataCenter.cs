using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>
/// The alliance gifts as the last list gave them, less those that have ended since, and the personal gifts that the
/// player holds; with the count of the gifts' badge, which adds up both.
/// </summary>
public class UnionGiftDataCenter : Singleton<UnionGiftDataCenter>
{
    /// <summary>By the gift's own id, in the order of the last list.</summary>
    readonly OrderedDictionary<int, UnionGiftItemData> dicGiftItemData = [];
    List<int> personalGiftList = [];
    List<UnionGiftItem> unionGiftList = [];
    readonly Dictionary<int, bool> dicAnonymityState = [];
    int unionGiftNum;
    int personalGiftNum;

    public void ResetData(List<UnionGiftItem> items)
    {
        dicGiftItemData.Clear();
        UpdateItems(items);
    }

    public void UpdateItems(List<UnionGiftItem> items)
    {
        for (var i = 0; i < items.Count; i++)
        {
            if (items[i] is not { } item)
            {
                Debuger.LogError(
                    "UnionGiftDataCenter UpdateItems() giftItem is null! " + i.ToString(CultureInfo.InvariantCulture)
                );
                return;
            }
            UpdateGiftItem(item);
        }
    }

    /// <summary>A gift whose kind the table lacks is logged and not kept.</summary>
    public void UpdateGiftItem(UnionGiftItem item)
    {
        if (TableDataMgr.GetTable<UnionGiftTable>().GetData(item.gift_id) is { } row)
            dicGiftItemData[item.unique_id] = new UnionGiftItemData(item, row);
        else
            Debuger.LogError(
                "UnionGiftDataCenter UpdateGiftItem() No Find unionGiftPB, id "
                    + item.gift_id.ToString(CultureInfo.InvariantCulture)
            );
    }

    /// <summary>Gifts of both kinds.</summary>
    public int GetUnionGiftNum() => unionGiftNum;

    public int GetPersonalGiftNum() => personalGiftNum;

    /// <summary>A gift whose shares are all taken does not count.</summary>
    public void SetUnionGiftNum(List<UnionGiftItem> gifts)
    {
        unionGiftList = gifts;
        unionGiftNum = personalGiftNum + Waiting();
    }

    /// <summary>
    /// Counts the alliance gifts as the alliance list does, where a count of the personal gifts alone, pushed after the
    /// list, counted those whose shares were all taken too, and so raised the badge.
    /// </summary>
    public void SetPersonalGiftNum(int num)
    {
        personalGiftNum = num;
        unionGiftNum = num + Waiting();
    }

    public void UpdateUnionGiftNum(int num) => unionGiftNum = num;

    public int GetDataCount() => dicGiftItemData.Count;

    public UnionGiftItemData? GetItemDataByIndex(int index)
    {
        if (index >= 0 && index < dicGiftItemData.Count)
            return dicGiftItemData.GetAt(index).Value;
        Debuger.LogError("UnionGiftDataCenter GetItemDataByIndex() index more than border");
        return null;
    }

    /// <summary>Forgets a gift that has ended; the badge waits for the next list.</summary>
    public void DeleteUnionGiftDicData(int id) => dicGiftItemData.Remove(id);

    public void ResetPersonalGift(List<int> ids) => personalGiftList = [.. ids];

    public List<int> GetPersonalGiftData() => personalGiftList;

    public void SetAnonymityState(int id, bool anonymous) => dicAnonymityState[id] = anonymous;

    public bool GetAnonymityState(int id) => dicAnonymityState.GetValueOrDefault(id);

    int Waiting()
    {
        var rows = TableDataMgr.GetTable<UnionGiftTable>();
        return unionGiftList.Count(gift =>
            !gift.received_state && gift.received_player_num < rows.GetData(gift.gift_id)?.Num
        );
    }
}
