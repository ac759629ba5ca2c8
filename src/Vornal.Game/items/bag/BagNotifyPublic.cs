/// <summary>The notifications of the bag and its popups.</summary>
public static class BagNotifyPublic
{
    /// <summary>
    /// BagShopMainMediator answers by opening the window on its bag half.
    /// </summary>
    public const string OpenBagShopMainWindow = "OpenBagShopMainWindow";
    public const string CloseBagShopMainWindow = "CloseBagShopMainWindow";
    /// <summary>
    /// Shares its value with NotifyPublic, so a handler under either name hears both.
    /// </summary>
    public const string BagBlockClick = NotifyPublic.BagBlockClick;
    public const string ShowBagItemTips = "ShowBagItemTips";
    public const string ShowBagUseItemWindow = "ShowBagUseItemWindow";
    public const string ShowBagComposeItemWindow = "ShowBagComposeItemWindow";
    public const string RefreshBagComposeItemWindow = "RefreshBagComposeItemWindow";
    public const string ShowBagRewardItemWindow = "ShowBagRewardItemWindow";
    /// <summary>
    /// Sent by BagDataCenter for each entry that changed the bag, and by BagProxy after a reconnect
    /// that brought changes.
    /// </summary>
    public const string RefreshBagWindow = "RefreshBagWindow";
    public const string CommonShowReward = "CommonShowReward";
}
