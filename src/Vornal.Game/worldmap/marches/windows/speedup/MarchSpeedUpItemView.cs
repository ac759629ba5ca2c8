/*
 * Shows one entry of the speed-up list and turns taps on it into global events. The row holds no
 * item of its own: it looks the item up by its Index in MarchSpeedUpItemDataCenter, both when it
 * is drawn and when buy is tapped. MarchSpeedUpMediator listens for the events and does the
 * sending.
 */
using System.Globalization;

namespace Vornal.Map.UI.MarchSpeedUp;

/// <summary>One speed-up, to use or to buy. It talks to the mediator through global events.</summary>
public class MarchSpeedUpItemView : LoopItem
{
    /// <summary>
    /// Carries a MarchSpeedUpItemVO, as MarchingSpeedUpBuyAndUse does.
    /// </summary>
    public const string MarhcingSpeedUpBuy = nameof(MarhcingSpeedUpBuy);
    public const string MarchingSpeedUpBuyAndUse = nameof(MarchingSpeedUpBuyAndUse);
    /// <summary>
    /// Carries the row's Index as an int, which has to match the type that the mediator's listener
    /// is registered with.
    /// </summary>
    public const string MarchingSpeedUpUse = nameof(MarchingSpeedUpUse);

    const string BlockItem = "BlockItem";
    const string NameLabel = "Content/NameLabel";
    const string DescLabel = "Content/DescLabel";
    const string UseButton = "UseButton";
    const string BuyButton = "BuyButton";
    const string GoldLabel = "BuyButton/GoldLabel";

    /// <summary>
    /// Index counts from 1 and the list from 0, so row 1 reads entry 0.
    /// </summary>
    MarchSpeedUpItemVO? Item => MarchSpeedUpItemDataCenter.Instance[Index - 1];

    BlockView blockView => Trans[BlockItem].gameObject.Require<BlockView>();

    public override void InitView(int index) => UpdateItemInfo();

    protected override void OnInit()
    {
        Trans[UseButton].onClick = OnClickUseButton;
        Trans[BuyButton].onClick = OnClickBuyButton;
    }

    void UpdateItemInfo()
    {
        if (Item is not { } item)
        {
            Debuger.LogError("MarchSpeedUpItemVO 不存在");
            return;
        }
        blockView.ShowItem(item.ItemInfo.ID, isCircle: true);
        blockView.SetCount(item.ItemNum);
        Trans[NameLabel].text = UIUtil.XLAT(item.ItemInfo.Name, isBold: true);
        Trans[DescLabel].text = UIUtil.XLAT(item.ItemInfo.Txt);
        // Exactly one of the two buttons shows: use from one owned item up, buy at zero.
        Trans[UseButton].activeSelf = !item.IsNeedBuy;
        Trans[BuyButton].activeSelf = item.IsNeedBuy;
        if (!item.IsNeedBuy)
            return;
        Trans[GoldLabel].text = UIUtil.GetBoldBBCodeString(string.Create(CultureInfo.InvariantCulture, $"{item.Gold}"));
        Trans[GoldLabel].color = item.IsAffordable ? Color.White : ConstColor.LightRed;
    }

    /// <summary>
    /// Sends the index still counted from 1; the mediator takes the 1 off.
    /// </summary>
    void OnClickUseButton() => GlobalEventMgr.Broadcast(MarchingSpeedUpUse, Index);

    void OnClickBuyButton()
    {
        if (Item is { } item)
            GlobalEventMgr.Broadcast(MarchingSpeedUpBuyAndUse, item);
    }
}
