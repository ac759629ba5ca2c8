/// <summary>Seven days signed in one after another, each with its own gift.</summary>
public class SignInDayWindow : GiftDaysWindow
{
    protected override string Title => "ContinuousSignInGift";

    protected override string Explanation => "ContinuousSignInReward";

    protected override string RowAsset => GameDefine.UIPathDefine.SignInItem;
}
