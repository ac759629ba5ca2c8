// The lower half: the count, what it costs, and the two buttons.
public partial class TrainWindow
{
    const string UnLock = "Bottom/Train/UnLock";
    const string NumText = UnLock + "/Num/Text";
    const string NumLabel = UnLock + "/Num/Label";
    const string Slider = UnLock + "/Slider";
    const string DecBtn = Slider + "/DecBtn";
    const string IncBtn = Slider + "/IncBtn";
    const string ImmediatelyButton = "Bottom/TrainBtn/ImmediatelyBtn";
    const string ImmediatelyLabel = ImmediatelyButton + "/ImmediatelyLabel";
    const string Gold = ImmediatelyButton + "/Gold";
    const string GoldLabel = Gold + "/GoldLabel";
    const string ConfirmButton = "Bottom/TrainBtn/ConfirmBtn";
    const string ConfirmLabel = ConfirmButton + "/ConfirmLabel";
    const string Time = ConfirmButton + "/Time";
    const string TimeLabel = Time + "/TimeLabel";

    static readonly Color Enough = Color.FromBytes(0xF5, 0xF0, 0xB7);
    static readonly Color Lacking = Color.FromBytes(0xD2, 0x55, 0x55);

    /// <summary>
    /// ShowOrder keeps this between 1 and _sliderNumMax. InitOrder may set it to 0, but
    /// UpdateSliderValue clamps it straight afterwards.
    /// </summary>
    int _sliderNum = 1;
    int _sliderNumMax = 1;

    /// <summary>
    /// Built afresh at each read, so it follows the current barracks, soldier and count. It is null
    /// while no soldier is selected.
    /// </summary>
    TrainOrder? Order => _selectVO == null ? null : new TrainOrder(_trainBase, _selectVO, _sliderNum);

    static ItemSubType PacksOf(ItemBaseType resource) =>
        resource switch
        {
            ItemBaseType.Food => ItemSubType.Food,
            ItemBaseType.Wood => ItemSubType.Wood,
            ItemBaseType.Iron => ItemSubType.Iron,
            _ => ItemSubType.Silver,
        };

    UITransform CostOf(ItemBaseType resource) => Trans[$"{UnLock}/Res/{resource}"];

    /// <summary>
    /// The step buttons need no limits of their own, since ShowOrder clamps: one step down from 1
    /// asks for 0 and stays at 1.
    /// </summary>
    void BindOrder()
    {
        Trans[Slider].sliderOnChange = OnSliderChange;
        Trans[DecBtn].onClick = () => Choose(_sliderNum - 1);
        Trans[IncBtn].onClick = () => Choose(_sliderNum + 1);
        Trans[ImmediatelyButton].onClick = () => Broadcast(ImmediatelyTrain, _sliderNum, Order?.Gold ?? 0);
        Trans[ConfirmButton].onClick = OnConfirmClick;
        foreach (var resource in TroopCosts.Resources)
            CostOf(resource)["SupplyBtn"].onClick = () => OpenQuickBuyView(resource);
    }

    /// <summary>
    /// Starts from the largest order the barracks takes. At a fresh opening no soldier is selected
    /// yet, so only the count appears here; the costs follow when UpdateView runs.
    /// </summary>
    void InitOrder()
    {
        _sliderNum = _trainBase.LargestOrder;
        UpdateSliderValue();
        Trans[NumText].text = UIUtil.Format("{0}:", UIUtil.XLAT("TrainQuantity"));
        Trans[ImmediatelyLabel].text = UIUtil.XLAT("AtOnceTrain", isBold: true, isUpper: true);
        Trans[ConfirmLabel].text = UIUtil.XLAT("Train", isBold: true, isUpper: true);
    }

    /// <summary>With no room at all, the slider stands full and fixed at 1.</summary>
    void UpdateSliderValue()
    {
        // Math.Clamp throws if its maximum lies below its minimum, so the maximum must not fall
        // under 1 even when LargestOrder is 0.
        _sliderNumMax = Math.Max(_trainBase.LargestOrder, 1);
        Trans[Slider].boxcollider.Enabled = _trainBase.LargestOrder >= 1;
        Choose(_sliderNum);
    }

    /// <summary>
    /// Sets the count first and then moves the slider to the clamped result: with a maximum of 10,
    /// asking for 11 puts it at 10. The silent setter keeps OnSliderChange from running and
    /// deriving the count again from the position.
    /// </summary>
    void Choose(int count)
    {
        ShowOrder(count);
        Trans[Slider].slider.SetSilently(SliderCount.PositionOf(_sliderNum, _sliderNumMax));
    }

    /// <summary>
    /// Leaves the slider where the player drags it, and only turns its position into a count.
    /// </summary>
    void OnSliderChange() => ShowOrder(SliderCount.At(Trans[Slider].sliderValue, _sliderNumMax));

    void ShowOrder(int count)
    {
        _sliderNum = Math.Clamp(count, 1, _sliderNumMax);
        Trans[NumLabel].text = DataUtil.NumberFormat(_sliderNum);
        if (Order is not { } order)
            return;
        UpdateResView(order);
        UpdateButton(order);
    }

    void UpdateResView(TrainOrder order)
    {
        foreach (var resource in TroopCosts.Resources)
        {
            // The label shows the whole need and not what is missing. With 1000 held and 1200
            // needed the shortfall is 200, so 1200 appears in the lacking colour beside the supply
            // button.
            var (cost, isShort) = (CostOf(resource), order.Shortfall(resource) > 0);
            cost["NumLabel"].text = DataUtil.NumberFormatShort(order.Need(resource));
            cost["NumLabel"].color = isShort ? Lacking : Enough;
            cost["SupplyBtn"].activeSelf = isShort;
        }
    }

    void UpdateButton(TrainOrder order)
    {
        var isLocked = order.Soldier.BaseData.IsLock;
        // The price is rounded up, so 12.1 shows as 13. A locked soldier shows zero for both price
        // and time.
        var (gold, time) = isLocked ? (0, 0) : ((int)MathF.Ceiling(order.Gold), order.Seconds);
        UIUtil.SetButtonGray(Trans[ImmediatelyButton], isLocked);
        // Missing resources grey only the ordinary button, because the price of training at once
        // already includes the shortfall.
        UIUtil.SetButtonGray(Trans[ConfirmButton], isLocked || !order.IsAffordable);
        if (!isLocked)
            Trans[GoldLabel].color = GoldPrice.OnButton(gold);
        Trans[GoldLabel].text = UIUtil.GetBoldBBCodeString(DataUtil.NumberFormat(gold));
        Trans[TimeLabel].text = UIUtil.GetBoldBBCodeString(DataUtil.SecondsFormat(time));
        // Centring comes last, once the labels hold their new text.
        UIUtil.SetSpriteLabelCenter(Trans[Gold], Trans[GoldLabel]);
        UIUtil.SetSpriteLabelCenter(Trans[Time], Trans[TimeLabel]);
    }

    void OnConfirmClick()
    {
        // The order must go out before the window closes, because closing clears the mediator's
        // barracks and soldier, and Train sends nothing without them.
        Broadcast(ConfirmTrain, _sliderNum);
        OnCloseBtnClick();
    }

    void OpenQuickBuyView(ItemBaseType resource)
    {
        if (Order is not { } order)
            return;
        // Passes the full need beside the amount owned. The need is a long, and the saturating
        // conversion caps it at int.MaxValue where a plain cast could wrap to a negative number.
        var body = new QuickBuyMsgBody((int)PacksOf(resource))
        {
            ownNum = UserDataMgr.Instance.GetItemInfo(resource),
            needNum = int.CreateSaturating(order.Need(resource)),
        };
        AppFacade.Instance.SendNotification(QuickBuyUseNotifyPub.OPEN_QUICKBUYUSE_WINDOW, body);
    }
}
