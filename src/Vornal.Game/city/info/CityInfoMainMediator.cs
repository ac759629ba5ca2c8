/// <summary>Opens the city info window, and keeps its figures current.</summary>
public class CityInfoMainMediator()
    : WindowMediator<CityInfoMainMediator, CityInfoMainWindow>(GameDefine.UIPathDefine.CityInfoPanel)
{
    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.UPDATE_ITEM_PUSH, NotifyPublic.QUERY_HERO_ATTR, CityNotifyPublic.WB_CHENG_SHI_XIN_XI];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case NotifyPublic.UPDATE_ITEM_PUSH:
                HandleUpdateItemPush();
                break;
            case NotifyPublic.QUERY_HERO_ATTR:
                HandleHeroAttrChange();
                break;
            case CityNotifyPublic.WB_CHENG_SHI_XIN_XI:
                HandleWBChengShiXinXi();
                break;
        }
    }

    static void HandleUpdateItemPush()
    {
        CityInfoDataCenter.Instance.UpdateWorkerVO();
        GlobalEventMgr.Broadcast(NotifyPublic.UPDATE_BASIC_INFO_ITEM);
    }

    static void HandleHeroAttrChange()
    {
        CityInfoDataCenter.Instance.UpdatePowerVO();
        HandleUpdateItemPush();
    }

    void HandleWBChengShiXinXi()
    {
        if (View == null)
            Open();
        CityInfoProxy.Instance.SendCityBasicInfoReq();
        CityInfoProxy.Instance.QueryNeededAttr();
    }
}
