/// <summary>The notifications of quick buy-and-use. Both carry a <see cref="QuickBuyMsgBody"/>.</summary>
public static class QuickBuyUseNotifyPub
{
    public const string OPEN_QUICKBUYUSE_WINDOW = "open_quickbuyuse_window";
    public const string UPDATE_QUICKBUYUSE_WINDOW = "update_quickbuyuse_window";
}
