/// <summary>Opens the city info window, and keeps its figures current.</summary>
public class CityInfoMainMediator()
    : WindowMediator<CityInfoMainMediator, CityInfoMainWindow>(GameDefine.UIPathDefine.CityInfoPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.UPDATE_ITEM_PUSH] = _ => HandleUpdateItemPush(),
            [NotifyPublic.QUERY_HERO_ATTR] = _ => HandleHeroAttrChange(),
            [CityNotifyPublic.WB_CHENG_SHI_XIN_XI] = _ => HandleWBChengShiXinXi(),
        };

    /// <summary>
    /// Only the worker figures are read again, but the broadcast makes each enabled section redraw.
    /// </summary>
    static void HandleUpdateItemPush()
    {
        CityInfoDataCenter.Instance.UpdateWorkerVO();
        GlobalEventMgr.Broadcast(NotifyPublic.UPDATE_BASIC_INFO_ITEM);
    }

    static void HandleHeroAttrChange()
    {
        // Power is updated before the call below, because that call broadcasts and the power
        // section reads its figures during the broadcast.
        CityInfoDataCenter.Instance.UpdatePowerVO();
        HandleUpdateItemPush();
    }

    void HandleWBChengShiXinXi()
    {
        if (View == null)
            Open();
        // Both requests go out even when the window is already open, so asking for it again also
        // refreshes the figures.
        CityInfoProxy.Instance.SendCityBasicInfoReq();
        CityInfoProxy.Instance.QueryNeededAttr();
    }
}
