/// <summary>A pack in the supply window, to use if it is held and else to buy.</summary>
public class ResSupplyItem : LoopItem
{
    /// <summary>
    /// Broadcast globally with the row's ResSupplyItemVO; ResSupplyMediator listens for it while
    /// the window is open.
    /// </summary>
    public const string ResSupplyBuyClick = "ResSupplyBuyClick";

    const string BlockItem = "BlockItem";
    const string NameLabel = "Content/NameLabel";
    const string DescLabel = "Content/DescLabel";
    const string UseButton = "UseButton";
    const string UseLabel = "UseButton/UseLabel";
    const string BuyButton = "BuyButton";
    const string BuyLabel = "BuyButton/BuyLabel";

    BlockView blockView => field ??= Node.Require(BlockItem).Require<BlockView>();

    public override void InitView(int index)
    {
        // The rows count from 1 and the list from 0, so row 1 shows entry 0 of the current tab.
        // The entry is null if the list has become shorter than the row's index.
        if (ResSupplyDataMgr.Instance.GetItemVOByIndex(index - 1) is not { } vo)
        {
            Debuger.LogError("ResSupplyItemVO 不存在");
            return;
        }
        var item = blockView.ShowItem(vo.ItemInfo.ID, isCircle: true);
        blockView.SetCount(vo.ItemNum);
        Trans[NameLabel].text = item.displayName;
        Trans[DescLabel].text = item.displayDescribe;

        // IsNeedBuy decides both buttons with opposite values, so exactly one of them shows.
        Trans[UseButton].activeSelf = !vo.IsNeedBuy;
        // The 0 is the unit quantity, which tells BagUseItemMediator that this is not a quick
        // buy-and-use.
        Trans[UseButton].onClick = () =>
            AppFacade.Instance.SendNotification(BagNotifyPublic.ShowBagUseItemWindow, vo.ItemInfo.ID, 0);
        Trans[BuyButton].activeSelf = vo.IsNeedBuy;
        Trans[BuyButton].onClick = () => GlobalEventMgr.Broadcast(ResSupplyBuyClick, vo);
        Trans[UseLabel].text = UIUtil.XLAT("Use");
        Trans[BuyLabel].text = DataUtil.NumberFormat(vo.Gold);
        Trans[BuyLabel].color = GoldPrice.OnButton(vo.Gold);
    }
}
