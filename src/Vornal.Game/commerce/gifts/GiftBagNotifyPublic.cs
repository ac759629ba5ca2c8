/// <summary>The notification and event names of the gift centre. All are sent without a value.</summary>
public static class GiftBagNotifyPublic
{
    public const string SHOW_GIFT_BAG_MAIN_WND = "show_gift_bag_main_wnd";
    public const string SHOW_ON_LINE_AWARD_WND = "show_on_line_award_wnd";
    public const string ON_LINE_GIFT_DRAW_RESP = "on_line_gift_draw_resp";
    public const string SHOW_SIGN_IN_WND = "show_sign_in_wnd";
    public const string SIGN_IN_GIFT_DRAW_RESP = "sign_in_gift_draw_resp";
    public const string NEW_GIFT_BAG_DRAW_RESP = "new_gift_bag_draw_resp";
    public const string SHOW_GIFT_DRAW_MSG = "show_gift_draw_msg";
    public const string SHOW_NEW_GIFT_BAG_WND = "show_new_gift_bag_wnd";
    public const string UPDATE_MAIN_GIFT_WED = "update_main_gift_wnd";
    public const string SHOW_GIFT_GOODS_DRAW_WND = "show_gift_goods_draw_wnd";
    public const string SHOW_MONTH_CARD_WND = "show_month_card_wnd";
    public const string BUY_MONTH_CARD_RESP = "buy_month_card_resp";
    public const string DRAW_MONTH_CARD_RESP = "draw_month_card_resp";
    public const string ZERO_UPDATE_GIFT = "zero_update_gift";

    /// <summary>The server told the sign-in, the newcomer's days or the month card, as it does at each connection.</summary>
    public const string GIFT_TOLD = "gift_told";

    /// <summary>A global event: the gifts ready to draw changed.</summary>
    public const string UPDATE_DRAW_GIFT_ICON = "update_draw_gift_icon";
}
