using System.Globalization;
using Vornal.PB.Table;

/// <summary>One wish: the resource that it grants and how much, and whether it is free or its gold price; locked below its castle level.</summary>
public class WishTreeItem : UIBase
{
    const string LockSpr = "LockSpr";
    const string IconSpr = "IconSpr";
    const string ResourceNumSpr = "ResourceNumSpr";
    const string ResourceNumLabel = "ResourceNumSpr/ResourceNumLabel";
    const string DescLabel = "DescBG/Label";
    const string GoldSpr = "DescBG/GoldSpr";
    const string GoldNumLabel = "DescBG/GoldSpr/GoldNumLabel";

    WishTreeTypePB? itemTypeData;
    WishTreePB? itemTreeData;
    string[] ResStart = [];
    string[] ResIncrease = [];
    int conditionLevel;

    public int ID { get; private set; }

    static WishTreeDataMgr Tree => WishTreeDataMgr.Instance;

    public void InitItem(WishTreeTypePB type, WishTreePB tree)
    {
        ID = type.ID;
        (itemTypeData, itemTreeData) = (type, tree);
        ResStart = tree.ResStart.Split('|');
        ResIncrease = tree.ResIncrease.Split('|');
        if (TableDataMgr.GetTable<ItemTable>().GetData(type.Icon) is { } item)
            Trans[IconSpr].spriteName = PictureOf(item.Icon);
        if (type.StartCondition.Split(',') is not [_, var level, ..] || !StrUtil.TryParseInt(level, out conditionLevel))
            return;
        if (IsOpen(CastleLevel))
        {
            ShowOpen();
            UpdateResNum();
            return;
        }
        Trans[LockSpr].activeSelf = true;
        UIUtil.SetButtonGray(Trans[IconSpr], true);
        Trans[DescLabel].text = UIUtil.XLAT(type.WishingTips);
        Trans[ResourceNumSpr].activeSelf = false;
        Trans[GoldSpr].activeSelf = false;
    }

    /// <summary>
    /// The resource's picture as the card draws it: the same drawing as the item's icon, on a page of the wishes' own. The
    /// card shows it half as large again as an icon is drawn, from its finest level, which among the icons held both of
    /// their pages from their first level, 36 MB where they take 9, while the window was open and for ten seconds after.
    /// </summary>
    static string PictureOf(string? icon) =>
        Assets.Current.HasSprite($"wish-{icon}") ? $"wish-{icon}" : ItemIcon.Of(icon);

    public bool IsOpen(int level) => level >= conditionLevel;

    /// <summary>The amount that the next wish grants, and whether it is free or its price.</summary>
    public void UpdateResNum()
    {
        if (ID < 1 || ID > ResStart.Length || ResStart[ID - 1].Split(',') is not [_, var start, ..])
            return;
        StrUtil.TryParseInt(start, out var amount);
        StrUtil.TryParseInt(ID <= ResIncrease.Length ? ResIncrease[ID - 1] : "", out var step);
        Trans[ResourceNumLabel].text = DataUtil.NumberFormat(amount + Tree.GetItemClickNumData(ID) * step);
        ShowPrice();
    }

    public static bool HasFreeNum() => Tree.HasFreeNum;

    /// <summary>What a wish changed: the amount of this one if it was wished for, and every open card's price.</summary>
    public void UpdateItemData(int id)
    {
        if (id == ID)
            UpdateResNum();
        if (!IsOpen(CastleLevel))
            return;
        ShowOpen();
        ShowPrice();
    }

    public static void PlaySoundOnItemClick(int id)
    {
        GameSoundEnum? sound = id switch
        {
            1 => GameSoundEnum.CITY_WISH_FOOD,
            2 => GameSoundEnum.CITY_WISH_WOOD,
            3 => GameSoundEnum.CITY_WISH_ORE,
            4 => GameSoundEnum.CITY_WISH_SILVER,
            _ => null,
        };
        if (sound is { } each)
            AudioManager.Instance.PlaySound(each);
    }

    protected override void OnInit() => Trans[IconSpr].onClick = OnWishTreeItemClick;

    /// <summary>A wish, free or for gold; the first for gold in a run asks first.</summary>
    void OnWishTreeItemClick()
    {
        if (Tree.RemainTotalNum <= 0)
        {
            UIMgr.Instance.MsgBox(UIUtil.XLAT("WishMax"), MB.NO_CANCEL_COMMON);
            return;
        }
        if (HasFreeNum())
            WishTreeProxy.Instance.SendUseWishTreeItemReq(ID);
        else if (ServerDataMgr.Instance.GetItemInfoBaseNum(ItemBaseType.Gold) < GoldPrice)
            UIMgr.Instance.Toast(UIUtil.XLAT("ShortageOfGold"));
        else if (Tree.isShowUseGoldTip)
            UIMgr
                .Instance.MsgBox(UIUtil.XLAT("WishGoldUse"))
                ?.OnConfirm(() =>
                {
                    Tree.isShowUseGoldTip = false;
                    WishTreeProxy.Instance.SendUseWishTreeItemReq(ID);
                });
        else
            WishTreeProxy.Instance.SendUseWishTreeItemReq(ID);
        PlaySoundOnItemClick(ID);
    }

    int GoldPrice => (itemTreeData?.Incrementgold ?? 0) * (Tree.GetUseGoldNumData(ID) + 1);

    static int CastleLevel => CityMgr.GetEntitySingle(BuildType.Castle)?.EntityVO.Level ?? 0;

    void ShowOpen()
    {
        Trans[LockSpr].activeSelf = false;
        UIUtil.SetButtonGray(Trans[IconSpr], false);
        Trans[ResourceNumSpr].activeSelf = true;
    }

    void ShowPrice()
    {
        var free = HasFreeNum();
        Trans[GoldSpr].activeSelf = !free;
        // A free wish is a gain, in green; the hint of a locked kind keeps the heading's gold.
        Trans[DescLabel].text = free ? UIUtil.Format("[8CDC64]{0}[-]", UIUtil.XLAT("Free")) : "";
        if (!free)
            Trans[GoldNumLabel].text = GoldPrice.ToString(CultureInfo.InvariantCulture);
    }
}
