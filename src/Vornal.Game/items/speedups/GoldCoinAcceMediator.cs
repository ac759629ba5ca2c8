/*
 * Turns four notifications into one kind of offer: a countdown, a price, and a callback that ends
 * the timer. The building, research and forge handlers go through OfferWork, which prices the
 * seconds with GoldPrice.OfTime; the donation cooldown brings its own price and texts straight to
 * InitWindow. InitWindow fills the window and keeps the builder and the verdict on the gold, which
 * OnAcceClick reads at the click. The base class closes the window when the timer ends elsewhere.
 */
using Vornal.PB.Proto;

/// <summary>Finishes a running timer for gold. The price, and whether it can be paid, are settled at the opening.</summary>
public class GoldCoinAcceMediator()
    : SpeedUpOfferMediator<GoldCoinAcceMediator, GoldCoinAcceWindow>(GameDefine.UIPathDefine.GoldCoinAccePanel)
{
    GoldCoinAcceBuilder? builder;
    bool bDiamondEnough;

    /// <summary>
    /// Starts from the base handlers, so that the building and forge news that close the window are
    /// still heard.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new(base.Handlers)
        {
            [CityNotifyPublic.WB_JIN_BI_JIA_SU] = n => n.Receive<CityEntityVO?>(HandleShowGoldCoinAcceWindow),
            [NotifyPublic.GOLD_COIN_ACCE_RESP] = _ => CloseIfOpen(),
            [UnionNotifyPublic.GOLD_CLEAR_DONATE_CD] = n => n.Receive<int>(HandleShowWindowOfClearDonateCd),
            [TechNotifyPublic.GOLD_FINISH_RESEARCH] = n => n.Receive<int>(HandleShowWindowOfFinishResearch),
            [EquipNotifyPublic.GOLD_FINISH_FORGE_EQUIP] = n => n.Receive<int[]?>(HandleShowWindowOfFinishForgeEquip),
        };

    protected override void AddEvent(GoldCoinAcceWindow window)
    {
        window.AddListener(GoldCoinAcceWindow.ACCELERATE, OnAcceClick);
        window.AddListener(GoldCoinAcceWindow.COMPLETE, ActiveClose);
    }

    static void FinishResearch()
    {
        // The id is read at the click, not at the opening; 0 means that no research is running,
        // and then no request is sent.
        if (TechMgr.Instance.ResearchingTechId is not 0 and var techId)
            TechProxy.Instance.SendResearchAtOnceReq(techId);
    }

    void HandleShowGoldCoinAcceWindow(CityEntityVO? building)
    {
        if (building == null)
        {
            Debuger.LogError("BuildingEntityVO Null");
            return;
        }
        var speedUp = BuildingSpeedUp.Of(building);
        // When Of returns null the window still opens, with 0 seconds and no callback.
        OfferWork(new(speedUp?.ByItems.RemainingTime ?? 0, speedUp?.ByGold), speedUp?.EndsWith(building.ServerID));
    }

    void HandleShowWindowOfFinishResearch(int seconds)
    {
        OfferWork(new(seconds, FinishResearch), BuildingSpeedUp.EndsWithResearch(TechMgr.Instance.ResearchingTechId));
    }

    void HandleShowWindowOfFinishForgeEquip(int[]? args)
    {
        // Takes exactly two numbers, the seconds and then the id; null or another length is logged
        // and opens nothing.
        if (args is not [var seconds, var cfgID])
        {
            Debuger.LogError("There should be 2 Args for msg GOLD_FINISH_FORGE_EQUIP !");
            return;
        }
        // No building's record is given to end the forging, so isForForge lets the forge's push
        // close the window instead.
        OfferWork(
            new(seconds, () => EquipProxy.Instance.SendEquipMakeAtOnceReq(cfgID)),
            descKey: "ForgeWithCoin",
            captionKey: "ForgeAtOnce",
            isForForge: true
        );
    }

    /// <summary>
    /// Passes neither an end nor the forge flag, so the base's handlers leave this window open.
    /// </summary>
    void HandleShowWindowOfClearDonateCd(int seconds) =>
        InitWindow(
            new(seconds, UnionProxy.Instance.SendClearDonateCdReq),
            Helper.Instance.GetGoldCoinNumByClearDonateCd(seconds),
            UIUtil.XLAT("DonateTxt01"),
            UIUtil.XLAT("DonateTxt02", isBold: true, isUpper: true)
        );

    void OfferWork(
        GoldCoinAcceBuilder offer,
        Func<BuildInfo, bool>? ends = null,
        string descKey = "AccelerateText",
        string captionKey = "BarracksSpeed",
        bool isForForge = false
    ) =>
        InitWindow(
            offer,
            GoldPrice.OfTime(offer.RemainingTime),
            UIUtil.XLAT(descKey),
            UIUtil.XLAT(captionKey),
            ends,
            isForForge
        );

    /// <param name="ends">Whether a building's record ends the timer; a timer that no building holds never ends so.</param>
    void InitWindow(
        GoldCoinAcceBuilder offer,
        int price,
        string description,
        string caption,
        Func<BuildInfo, bool>? ends = null,
        bool isForForge = false
    ) =>
        Open(window =>
        {
            (builder, bDiamondEnough) = (offer, GoldPrice.CanPay(price));
            Offering(ends, isForForge);
            window.SetDescLabel(description);
            window.SetAccelerateBtnLabel(caption);
            window.SetGoldCoinNumLabel(price);
            window.InitTimer(offer.RemainingTime);
        });

    void OnAcceClick()
    {
        // Short gold leaves the window open and sends nothing.
        if (!bDiamondEnough)
        {
            GoldPrice.ShowInstantShortage();
            return;
        }
        builder?.AcceCallbackFunc?.Invoke();
        ActiveClose();
    }
}
