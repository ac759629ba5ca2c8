/// <summary>Drives the supply window, and checks the gold for its purchases and those of quick buy-and-use.</summary>
public class ResSupplyMediator()
    : WindowMediator<ResSupplyMediator, ResSupplyWindow>(GameDefine.UIPathDefine.ResSupplyPanel)
{
    static ResSupplyDataMgr Supply => ResSupplyDataMgr.Instance;

    /// <summary>
    /// A purchase asked for by notification ends in the same method as the window's buy button, so
    /// both pass the same gold check.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_RES_SUPPLY] = n => n.Receive<int>(HandleShowResSupplyWindow),
            [NotifyPublic.SHOW_BUY_RES_VIEW] = n => n.Receive<ResSupplyItemVO>(OnResSupplyBuyClick),
        };

    protected override void AddEvent(ResSupplyWindow window)
    {
        window.AddListener(ResSupplyWindow.CloseButtonClick, ActiveClose);
        window.AddListener<ItemSubType>(ResSupplyWindow.SwitchTab, OnSwitchTabClick);
        // This event and OnItemChanged belong to objects that outlive the window. OnPreClose must
        // remove both, or each reopening would add another call of the same handlers.
        GlobalEventMgr.AddListener<ResSupplyItemVO>(ResSupplyItem.ResSupplyBuyClick, OnResSupplyBuyClick);
        ServerDataMgr.Instance.OnItemChanged += OnItemChangedEvent;
    }

    protected override void OnPreClose()
    {
        GlobalEventMgr.RemoveListener<ResSupplyItemVO>(ResSupplyItem.ResSupplyBuyClick, OnResSupplyBuyClick);
        ServerDataMgr.Instance.OnItemChanged -= OnItemChangedEvent;
        base.OnPreClose();
    }

    void HandleShowResSupplyWindow(int subType) =>
        Open(_ =>
        {
            // Only subtypes with a tab go on, because InitItemView looks up a toggle named after
            // the subtype.
            if (!ResSupplyWindow.HasTab((ItemSubType)subType))
                return;
            // Rebuilt at each showing, which is also how packs gained since the last build get
            // into the lists.
            Supply.InitData();
            UpdateItemView((ItemSubType)subType);
        });

    void OnSwitchTabClick(ItemSubType type)
    {
        if (type != Supply.TabType)
            UpdateItemView(type);
    }

    void OnResSupplyBuyClick(ResSupplyItemVO vo)
    {
        if (vo.IsNeedBuy && GoldPrice.CanPay(vo.Gold))
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_SHOP_BUY_ITEM, vo.ItemInfo.ShopID, false);
        else
            Checkout.ShowShortage();
    }

    void OnItemChangedEvent(int id, int count, int change)
    {
        // The lists change before the view is drawn, since a pack that runs out may leave its list
        // and lower the row count.
        Supply.UpdateItemListVO(id, count);
        UpdateItemView(Supply.TabType);
    }

    void UpdateItemView(ItemSubType type)
    {
        // Has to come first: GetBaseItemInfo, GetResList and the window's InitItemView all read
        // TabType.
        Supply.TabType = type;
        View?.UpdateResView(Supply.GetBaseItemInfo());
        View?.InitItemView(Supply.GetResList()?.Count ?? 0);
    }
}
