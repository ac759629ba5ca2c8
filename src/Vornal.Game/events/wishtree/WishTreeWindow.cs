/*
 * Fills the wishing tree's window and keeps its numbers current. InitWindow, called by
 * WishTreeMediator once the counts have arrived, builds a row for each wish type and then runs the
 * update methods, which read WishTreeDataMgr and ServerDataMgr; the window itself stores only its
 * rows. Later changes come in two ways: the mediator calls UpdateRemainNum and
 * UpdateResourceNumLabel, while the global event UPDATE_WISH_TREE_ITEM_DATA goes through
 * UpdateItemData to the rows. OnInit adds that listener and OnPreClose removes it.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>
/// The wishing tree: a card for each wish with what it grants and whether it is free or its gold price, the wishes
/// left, the player's resources, and the wishing stones to use once no wish is free.
/// </summary>
public class WishTreeWindow : UIFullScreen
{
    /// <summary>
    /// These paths are the keys into Trans, so each has to match the object's place in the window's
    /// hierarchy; moving or renaming an object there means changing its path here.
    /// </summary>
    const string Title = "Top/NameLabel";
    const string CloseButton = "Top/CloseButton";
    const string BackButton = "Top/BackButton";
    const string Grid = "Grid/grid";
    const string FoodStrip = "ResourceContainer/FoodItemBG";
    const string WoodStrip = "ResourceContainer/WoodItemBG";
    const string IronStrip = "ResourceContainer/IronItemBG";
    const string SilverStrip = "ResourceContainer/SilverItemBG";
    const string FoodLabel = "ResourceContainer/FoodItemBG/FoodNumLabel";
    const string WoodLabel = "ResourceContainer/WoodItemBG/WoodNumLabel";
    const string IronLabel = "ResourceContainer/IronItemBG/IronNumLabel";
    const string SilverLabel = "ResourceContainer/SilverItemBG/SilverNumLabel";
    const string FreeNumLabel = "FreeNumLabel";
    const string TotalNumLabel = "TotalNumLabel";
    const string TipsLabel = "Bottom/TipsLabel";
    const string WishButton = "ResourceContainer/WishButton";
    const string WishButtonLabel = "ResourceContainer/WishButton/WishButtonLabel";

    static WishTreeDataMgr Tree => WishTreeDataMgr.Instance;

    /// <summary>
    /// Holds the same cards that stand in the grid: InitWindow adds to both and ReleaseToPool
    /// empties both, so UpdateItemData reaches just the cards on show.
    /// </summary>
    readonly List<WishTreeItem> rows = [];

    public void InitWindow()
    {
        if (CityMgr.GetEntitySingle(BuildType.WishingTree) is not { } tree)
            return;
        // The list pattern fails on null as well as on an empty result, and otherwise takes the
        // first entry. Either way out happens before the old rows are released, so an open window
        // keeps its cards.
        if (TableDataMgr.GetTable<WishTreeTable>().GetDataByLv(tree.EntityVO.Level) is not [var level, ..])
            return;
        // A list reply can refill a window that is already open, so the old cards go first;
        // otherwise each refill would add a second set.
        ReleaseToPool();
        foreach (var kind in TableDataMgr.GetTable<WishTreeTypeTable>().GetAllData())
            if (UIUtil.Spawn<WishTreeItem>(GameDefine.UIPathDefine.WishTreeItem, Trans[Grid]) is { } row)
            {
                row.InitItem(kind, level);
                rows.Add(row);
            }
        // Laid out once after the loop, when all the cards are in the grid.
        Trans[Grid].grid.Reposition();
        UpdateRemainNum();
        UpdateResourceNumLabel();
        UpdateResStrip();
        UpdateWishStoneNum();
        Trans[TipsLabel].text = UIUtil.XLAT("WishDesc");
    }

    /// <summary>
    /// One of the two labels shows at a time. With 2 free wishes and 3 from stones the free label
    /// reads 5; with no free wish the other label gives RemainTotalNum.
    /// </summary>
    public void UpdateRemainNum()
    {
        var free = HasFreeNum();
        Trans[FreeNumLabel].activeSelf = free;
        Trans[TotalNumLabel].activeSelf = !free;
        if (free)
            Trans[FreeNumLabel].text = UIUtil.Format(
                "{0}:{1}",
                UIUtil.XLAT("Free"),
                Tree.RemainFreeNum + Tree.RemainPropNum
            );
        else
            Trans[TotalNumLabel].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("Remainder"), Tree.RemainTotalNum);
        // The button's number switches from wishes to stones when the last free wish goes, so it
        // has to follow each change of the counts.
        UpdateWishStoneNum();
    }

    public void UpdateResourceNumLabel()
    {
        var owned = ServerDataMgr.Instance;
        Trans[FoodLabel].text = DataUtil.NumberFormatShort(owned.GetItemInfoBaseNum(ItemBaseType.Food), "n1");
        Trans[WoodLabel].text = DataUtil.NumberFormatShort(owned.GetItemInfoBaseNum(ItemBaseType.Wood), "n1");
        Trans[IronLabel].text = DataUtil.NumberFormatShort(owned.GetItemInfoBaseNum(ItemBaseType.Iron), "n1");
        Trans[SilverLabel].text = DataUtil.NumberFormatShort(owned.GetItemInfoBaseNum(ItemBaseType.Silver), "n1");
    }

    /// <summary>A resource whose building the castle's level does not allow yet is greyed.</summary>
    public void UpdateResStrip()
    {
        if (ServerDataMgr.Instance.GetBuildInfoByBuildType((int)BuildType.Castle) is not { } castle)
        {
            Debuger.LogError("WishTreeWindow UpdateResStrip() No Find ChengBao buildinfo");
            return;
        }
        if (TableDataMgr.GetTable<BuildLvTable>().GetData(castle.config_id) is not { } castleLevel)
        {
            Debuger.LogError(
                "WishTreeWindow UpdateResStrip() buildLvPB is null! "
                    + castle.config_id.ToString(CultureInfo.InvariantCulture)
            );
            return;
        }
        IsResOpenLv(Trans[FoodStrip], BuildType.Farm, castleLevel.lv);
        IsResOpenLv(Trans[WoodStrip], BuildType.Sawmill, castleLevel.lv);
        IsResOpenLv(Trans[IronStrip], BuildType.IronMine, castleLevel.lv);
        IsResOpenLv(Trans[SilverStrip], BuildType.SilverMine, castleLevel.lv);
    }

    public static void IsResOpenLv(UITransform strip, BuildType type, int lv)
    {
        if (TableDataMgr.GetTable<BuildTable>().GetData((int)type) is not { } building)
        {
            Debuger.LogError("MainWindow IsResOpenLv() Not Find BuildType=" + type);
            return;
        }
        // The opening level itself counts as open: with OpnLv 10 the strip is grey at castle level
        // 9 and normal at 10.
        UIUtil.SetButtonGray(strip, lv < building.OpnLv);
    }

    /// <summary>The wishes that cost nothing, or else the stones owned.</summary>
    public void UpdateWishStoneNum()
    {
        // With 2 free wishes and 1 from stones the button shows 3; with neither, and 12 stones in
        // the bag, it shows 12.
        var free = Tree.RemainFreeNum + Tree.RemainPropNum;
        var shown = free >= 1 ? free : ServerDataMgr.Instance.GetItemInfoNum((int)ItemBaseType.WishTreeProp);
        Trans[WishButtonLabel].text = UIUtil.GetBoldBBCodeString("x" + DataUtil.NumberFormat(shown));
    }

    public static bool HasFreeNum() => Tree.HasFreeNum;

    /// <summary>Tells every card what a wish changed: the one wished for its amount, all of them free or their price.</summary>
    public void UpdateItemData(int id) => rows.ForEach(row => row.UpdateItemData(id));

    public void ReleaseToPool()
    {
        // The list is emptied along with the grid, so a late UpdateItemData cannot write to cards
        // already handed back.
        rows.Clear();
        UIUtil.ReleaseUIObj(Trans[Grid]);
    }

    protected override void OnInit()
    {
        Trans[BackButton].onClick = OnBackBtnClick;
        Trans[CloseButton].onClick = OnCloseBtnClick;
        Trans[WishButton].onClick = OnWishButtonClick;
        SetTitleName(Title, UITitle.WishTreeWindowTitle);
        GlobalEventMgr.AddListener<int>(NotifyPublic.UPDATE_WISH_TREE_ITEM_DATA, UpdateItemData);
    }

    protected override void OnPreClose()
    {
        // Unhooked before the cards are released, and with the same method and int type as in
        // OnInit, since a different delegate would not match the one added.
        GlobalEventMgr.RemoveListener<int>(NotifyPublic.UPDATE_WISH_TREE_ITEM_DATA, UpdateItemData);
        ReleaseToPool();
        Broadcast(PreClose);
    }

    /// <summary>Once no wish is free, the stones: their tip, whose use turns them into wishes.</summary>
    void OnWishButtonClick()
    {
        if (TableDataMgr.GetTable<ItemTable>().GetData((int)ItemBaseType.WishTreeProp) is not { } stone)
        {
            Debuger.LogError("data is null");
            return;
        }
        // While a wish is free the button does nothing, so stones are offered only once the free
        // wishes are used up.
        if (HasFreeNum())
            return;
        if (ServerDataMgr.Instance.GetItemInfoNum(stone.ID) < 1)
        {
            UIMgr.Instance.Toast(UIUtil.Format(UIUtil.XLAT("ItemNotEnough"), UIUtil.XLAT(stone.Name)));
            return;
        }
        // The item is made for the tip alone and carries the whole stock as its Count, which the
        // check above has shown to be at least 1.
        var item = new ItemBase(stone.ID, ItemType.propItem)
        {
            Count = ServerDataMgr.Instance.GetItemInfoNum(stone.ID),
        };
        AppFacade.Instance.SendNotification(VIPNotifyPublic.SHOW_USE_VIP_PROP_TIPS, item);
    }
}
