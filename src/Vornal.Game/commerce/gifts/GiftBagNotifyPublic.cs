/// <summary>The notification and event names of the gift centre.</summary>
public static class GiftBagNotifyPublic
{
    public const string SHOW_GIFT_BAG_MAIN_WND = "show_gift_bag_main_wnd";
    public const string SHOW_GIFT_DRAW_MSG = "show_gift_draw_msg";

    /// <summary>A global event.</summary>
    public const string UPDATE_DRAW_GIFT_ICON = "update_draw_gift_icon";
}
