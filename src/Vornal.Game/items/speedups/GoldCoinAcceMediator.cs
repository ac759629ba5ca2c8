/// <summary>Finishes a running timer for gold. The price, and whether it can be paid, are settled at the opening.</summary>
public class GoldCoinAcceMediator()
    : WindowMediator<GoldCoinAcceMediator, GoldCoinAcceWindow>(GameDefine.UIPathDefine.GoldCoinAccePanel)
{
    GoldCoinAcceBuilder? builder;
    bool bDiamondEnough;

    public override IList<string> ListNotificationInterests() =>
        [
            CityNotifyPublic.WB_JIN_BI_JIA_SU,
            NotifyPublic.GOLD_COIN_ACCE_RESP,
            PropAcceleratePublic.GOLD_CLEAR_DONATE_CD,
            TechNotifyPublic.GOLD_FINISH_RESEARCH,
            PropAcceleratePublic.GOLD_FINISH_FORGE_EQUIP,
        ];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case CityNotifyPublic.WB_JIN_BI_JIA_SU:
                notification.Receive<CityEntityVO?>(HandleShowGoldCoinAcceWindow);
                break;
            case NotifyPublic.GOLD_COIN_ACCE_RESP:
                CloseIfOpen();
                break;
            case PropAcceleratePublic.GOLD_CLEAR_DONATE_CD:
                notification.Receive<int>(HandleShowWindowOfClearDonateCd);
                break;
            case TechNotifyPublic.GOLD_FINISH_RESEARCH:
                notification.Receive<int>(HandleShowWindowOfFinishResearch);
                break;
            case PropAcceleratePublic.GOLD_FINISH_FORGE_EQUIP:
                notification.Receive<int[]?>(HandleShowWindowOfFinishForgeEquip);
                break;
        }
    }

    protected override void AddEvent(GoldCoinAcceWindow window)
    {
        window.AddListener(GoldCoinAcceWindow.ACCELERATE, OnAcceClick);
        window.AddListener(GoldCoinAcceWindow.COMPLETE, ActiveClose);
    }

    static void FinishResearch()
    {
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
        OfferWork(new(speedUp?.ByItems.RemainingTime ?? 0, speedUp?.ByGold));
    }

    void HandleShowWindowOfFinishResearch(int seconds) => OfferWork(new(seconds, FinishResearch));

    void HandleShowWindowOfFinishForgeEquip(int[]? args)
    {
        if (args is not [var seconds, var cfgID])
        {
            Debuger.LogError("There should be 2 Args for msg GOLD_FINISH_FORGE_EQUIP !");
            return;
        }
        OfferWork(
            new(seconds, () => EquipProxy.Instance.SendEquipMakeAtOnceReq(cfgID)),
            "ForgeWithCoin",
            "ForgeAtOnce"
        );
    }

    void HandleShowWindowOfClearDonateCd(int seconds) =>
        InitWindow(
            new(seconds, UnionProxy.Instance.SendClearDonateCdReq),
            Helper.Instance.GetGoldCoinNumByClearDonateCd(seconds),
            UIUtil.XLAT("DonateTxt01"),
            UIUtil.XLAT("DonateTxt02", isBold: true, isUpper: true)
        );

    void OfferWork(GoldCoinAcceBuilder offer, string descKey = "AccelerateText", string captionKey = "BarracksSpeed") =>
        InitWindow(offer, GoldPrice.OfTime(offer.RemainingTime), UIUtil.XLAT(descKey), UIUtil.XLAT(captionKey));

    void InitWindow(GoldCoinAcceBuilder offer, int price, string description, string caption) =>
        Open(window =>
        {
            (builder, bDiamondEnough) = (offer, GoldPrice.CanPay(price));
            window.SetDescLabel(description);
            window.SetAccelerateBtnLabel(caption);
            window.SetGoldCoinNumLabel(price);
            window.InitTimer(offer.RemainingTime);
        });

    void OnAcceClick()
    {
        if (!bDiamondEnough)
        {
            GoldPrice.ShowShortage();
            return;
        }
        builder?.AcceCallbackFunc?.Invoke();
        ActiveClose();
    }
}
