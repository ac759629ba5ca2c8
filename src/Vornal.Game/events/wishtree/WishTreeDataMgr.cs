using Vornal.PB.Proto;

/// <summary>The wishing tree's counts as the server last told them, and whether a gold wish still asks first.</summary>
public class WishTreeDataMgr : Singleton<WishTreeDataMgr>
{
    readonly Dictionary<int, int> useGoldNumDic = [];
    readonly Dictionary<int, int> itemClickNumDic = [];

    /// <summary>The wishes left in all: free, from stones and for gold.</summary>
    public int RemainTotalNum { get; set; }
    public int RemainFreeNum { get; set; }

    /// <summary>The wishes that stones gave and that have not been made.</summary>
    public int RemainPropNum { get; set; }

    /// <summary>The wishes that cost no gold, as the main screen's overview shows them.</summary>
    public int FreeNum { get; set; }

    /// <summary>True until the player has once confirmed a wish for gold.</summary>
    public bool isShowUseGoldTip { get; set; } = true;

    /// <summary>Whether a list has come in this run.</summary>
    public bool IsListed { get; private set; }

    public void InitWishTreeData(WishTreeListResp data)
    {
        IsListed = true;
        TakeCounts(data.remain_total_num, data.remain_free_num, data.remain_prop_num);
        foreach (var info in data.useGoldInfo)
            useGoldNumDic[info.item_id] = info.num;
        foreach (var info in data.itemClickInfo)
            itemClickNumDic[info.item_id] = info.num;
    }

    /// <summary>A wish's answer replaces only the counts of wishes that a list has named.</summary>
    public void UpdateWishTreeData(UseWishTreeItemResp data)
    {
        TakeCounts(data.remain_total_num, data.remain_free_num, data.remain_prop_num);
        if (data.useGoldInfo is { } gold && useGoldNumDic.ContainsKey(gold.item_id))
            useGoldNumDic[gold.item_id] = gold.num;
        if (data.itemClickInfo is { } made && itemClickNumDic.ContainsKey(made.item_id))
            itemClickNumDic[made.item_id] = made.num;
    }

    public int GetUseGoldNumData(int id) => useGoldNumDic.GetValueOrDefault(id);

    public int GetItemClickNumData(int id) => itemClickNumDic.GetValueOrDefault(id);

    /// <summary>Whether a wish costs nothing now.</summary>
    public bool HasFreeNum => RemainFreeNum + RemainPropNum > 0;

    void TakeCounts(int total, int free, int prop)
    {
        RemainTotalNum = total;
        RemainFreeNum = free;
        RemainPropNum = prop;
        FreeNum = free + prop;
    }
}
