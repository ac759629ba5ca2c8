using System.Globalization;
using Vornal.PB.Table;

namespace Vornal.Map.UI.MarchSpeedUp;

/// <summary>The items of the open speed-up window.</summary>
public class MarchSpeedUpItemDataCenter : Singleton<MarchSpeedUpItemDataCenter>
{
    public List<MarchSpeedUpItemVO> MarchSpeedupList { get; } = [];

    /// <summary>The queue row that the window was opened for; null when it is for the followed march.</summary>
    public MapMarchQueueVO? CurrentMarchQueueVO { get; set; }

    bool IsRallyOnItsWayOut =>
        CurrentMarchQueueVO is { } queue
            ? queue is { ActionType: MarchActionType.LaunchRallyAttack, StepType: MarchStepType.Forward }
            : MapMarchMgr.Instance.CurrentMarchRoot?.EntityVO
                is { ActionType: MarchActionType.LaunchRallyAttack, IsBack: false };

    /// <summary>From 0.</summary>
    public MarchSpeedUpItemVO? this[int position]
    {
        get
        {
            var item = MarchSpeedupList.ElementAtOrDefault(position);
            if (item == null)
                Debuger.LogError("加速道具索引越界");
            return item;
        }
    }

    /// <summary>Lists the items for the march, leaving out those that the shop does not sell. Null if none are configured.</summary>
    public List<MarchSpeedUpItemVO>? InitItemListData()
    {
        Clear();
        var name = IsRallyOnItsWayOut ? MapArgConst.RallyMarchSpeedUp : MapArgConst.MarchSpeedUp;
        if (TableDataMgr.GetTable<ArgsTable>().GetDataByName(name) is not { } constant)
        {
            Debuger.Log("名称为{0}的参数在参数配置表中不存在", name);
            return null;
        }
        var kind = StrUtil.ParseTwoFieldArg(constant.Value);
        var items = TableDataMgr.GetTable<ItemTable>().GetDataByTypeAndSub(kind.f1, kind.f2);
        MarchSpeedupList.AddRange(items.OrderBy(item => item.Sort).Select(InitItemVO).OfType<MarchSpeedUpItemVO>());
        return MarchSpeedupList;
    }

    /// <summary>Takes a new count, and tells whether the item is listed.</summary>
    public bool UpdateItemList(int id, int count)
    {
        if (MarchSpeedupList.Find(each => each.ItemInfo.ID == id) is not { } item)
            return false;
        if (count < 0)
        {
            Debuger.LogError("道具数量居然能为负数，肯定有问题。赶快查错误");
            return false;
        }
        item.ItemNum = count;
        return true;
    }

    public void Clear() => MarchSpeedupList.Clear();

    static MarchSpeedUpItemVO? InitItemVO(ItemPB item)
    {
        if (item.ShopID == 0)
            return null;
        if (TableDataMgr.GetTable<ShopTable>().GetData(item.ShopID) is { } offer)
            return new(item, offer.NeedItem.Count) { ItemNum = ServerDataMgr.Instance.GetItemInfoNum(item.ID) };
        Debuger.LogError(string.Create(CultureInfo.InvariantCulture, $"ShopPB ShopID={item.ShopID}不存在"));
        return null;
    }
}
