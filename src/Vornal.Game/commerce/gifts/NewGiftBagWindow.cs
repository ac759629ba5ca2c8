/// <summary>The new player's gift: one reward a day for seven days.</summary>
public class NewGiftBagWindow : GiftDaysWindow
{
    protected override string Title => "xinshou";

    protected override string Explanation => "DailyRewardNote";

    protected override string RowAsset => GameDefine.UIPathDefine.NewGiftItem;
}
