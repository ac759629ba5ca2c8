/// <summary>A row of the unlock popup: an item to use or to buy.</summary>
public class UnLockBuildItem : UIBase
{
    /// <summary>
    /// Null until InitView has run; clicks before that do nothing.
    /// </summary>
    UnLockBuildVO? _currVO;

    BlockView _blockView => Trans["BlockItem"].gameObject.Require<BlockView>();

    /// <summary>
    /// Can run again on the same row: when the player's items change, the mediator sends a new VO,
    /// and a row that offered buying can turn into one that offers use.
    /// </summary>
    public void InitView(UnLockBuildVO vo)
    {
        _currVO = vo;
        var item = _blockView.ShowItem(vo.ItemID);
        _blockView.SetCount(vo.ItemNum);
        Trans["Content/NameLabel"].text = item.displayName;
        Trans["Content/DescLabel"].text = item.displayDescribe;
        // IsNeedBuy drives both buttons in opposite ways, so exactly one of them shows.
        Trans["UseButton"].activeSelf = !vo.IsNeedBuy;
        Trans["UseButton/UseLabel"].text = UIUtil.XLAT("Use");
        Trans["BuyButton"].activeSelf = vo.IsNeedBuy;

        // Filled in for usable rows too, where Gold is 0 and the button that holds it is hidden.
        var price = Trans["BuyButton/BuyLabel"];
        price.text = DataUtil.NumberFormat(vo.Gold);
        price.color = GoldPrice.OnButton(vo.Gold);
    }

    public void OnUseItemClick()
    {
        if (_currVO != null)
            AppFacade.Instance.SendNotification(CityNotifyPublic.USE_UNLOCK_ITEM, _currVO);
    }

    public void OnBuyItemClick()
    {
        const bool IsQuickBuy = false;
        if (_currVO != null)
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_SHOP_BUY_ITEM, _currVO.ShopID, IsQuickBuy);
    }

    protected override void OnInitEvent()
    {
        Trans["UseButton"].onClick = OnUseItemClick;
        Trans["BuyButton"].onClick = OnBuyItemClick;
    }
}
