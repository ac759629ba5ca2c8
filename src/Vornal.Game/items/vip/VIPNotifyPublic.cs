/// <summary>The notifications of the VIP windows.</summary>
public static class VIPNotifyPublic
{
    public const string SHOW_VIP_WND = "SHOW_VIP_WND";
    public const string SHOW_VIPSHOP_WND = "SHOW_VIPSHOP_WND";
    /// <summary>
    /// Carries an ItemBase and is answered by BagTipsMediator, not by a VIP window.
    /// </summary>
    public const string SHOW_USE_VIP_PROP_TIPS = "show_ues_vip_prop_tips";
    /// <summary>
    /// Sent by VIPProxy with the VIPInfo, once new values are stored.
    /// </summary>
    public const string UPDATA_VIP_DATA = "update_vip_data";
    public const string UPDATE_VIP_TIME_SHOP = "update_vip_time_shop";
    public const string UPDATE_VIP_POINT_SHOP = "update_vip_point_shop";
}
