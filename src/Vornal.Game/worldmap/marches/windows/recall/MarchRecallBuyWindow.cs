/*
 * Shows the recall item with either the use or the buy button, depending on how many the player
 * owns. Both buttons are broadcast to the mediator, which does the recalling. Closing also takes
 * the way through the mediator, by HideRecallWindow.
 */
namespace Vornal.Map.UI;

/// <summary>Offers to use the recall item, or to buy one.</summary>
public class MarchRecallBuyWindow : UIPopup
{
    // The buttons raise their paths as events.
    public const string SpriteButtonBuy = "SpriteButtonBuy";
    public const string SpriteButtonUse = "SpriteButtonUse";

    const string CloseButton = "Close";
    const string LabelNum = "SpriteItemIcon/LabelNum";
    const string LabelName = "SpriteItemIcon/LabelName";
    const string LabelDescribe = "SpriteItemIcon/LabelDescribe";
    const string LabelTips = "LabelTips";
    const string LabelPropNum = "SpriteButtonBuy/SpritePropIcon/LabelPropNum";

    public void UpdateRecallItemInfo(MarchRecallBuyData data)
    {
        // The item may be missing from the tables; the window's texts and buttons then stay as
        // they were.
        if (data.ItemRow is not { } item)
            return;
        // Counted at this moment: 1 or more offers use, 0 offers buying along with the tips.
        var owned = ServerDataMgr.Instance.GetItemInfoNum(data.ItemId);
        Trans[LabelPopUpTitle].text = Trans[LabelName].text = UIUtil.XLAT(item.Name);
        Trans[LabelDescribe].text = UIUtil.XLAT(item.Txt);
        Trans[LabelNum].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("Own"), owned);
        Trans[SpriteButtonUse].activeSelf = owned >= 1;
        Trans[SpriteButtonBuy].activeSelf = Trans[LabelTips].activeSelf = owned < 1;
        // The price belongs to the buy button, which is hidden here.
        if (owned >= 1)
            return;
        Trans[LabelPropNum].text = GoldPrice.Plain(data.ItemBuyGold);
        // Colour and button reflect the gold at this call and change only when the method runs
        // again.
        Trans[LabelPropNum].color = data.IsAffordable ? Color.White : ConstColor.LightRed;
        Trans[SpriteButtonBuy].button.Interactable = data.IsAffordable;
    }

    protected override void OnInitEvent()
    {
        Trans[SpriteButtonBuy].onClick = () => Broadcast(SpriteButtonBuy);
        Trans[SpriteButtonUse].onClick = () => Broadcast(SpriteButtonUse);
        Trans[CloseButton].onClick = OnMaskClick;
    }

    /// <summary>
    /// Serves the close button as well, so the mediator's CloseIfOpen does the closing.
    /// </summary>
    protected override void OnMaskClick() => AppFacade.Instance.SendNotification(MapNotifyPublic.HideRecallWindow);

    protected override void OnPreClose() => Broadcast(PreClose);
}
