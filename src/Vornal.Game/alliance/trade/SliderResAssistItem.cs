/// <summary>
/// How much of one resource the caravan takes: the full slider stands for the caravan's capacity, and the choice stays
/// within what the city holds and what the other resources leave of the load.
/// </summary>
public class SliderResAssistItem : LoopItem
{
    const string Num = "Num/lb";
    const string Icon = "Icon";
    const string Container = "SliderContainer";
    const string Decrease = "SliderContainer/DecreaseBtn";
    const string Increase = "SliderContainer/IncreaseBtn";
    const string SliderPath = "SliderContainer/Slider";
    const string Mask = "DisableMask";
    const string MaskLabel = "DisableMask/Label";

    /// <summary>The amount of the full slider: the capacity, or 0 for a resource that the receiver cannot take.</summary>
    public int MaxQuantity { get; private set; } = 99999;

    int mResLimit;
    int quantity;
    string resType = "n/a";

    /// <summary>The share of the full slider that a tap of plus or minus moves.</summary>
    const float pace = 0.01f;

    public Action<string, int>? cbValueChanged { get; set; }

    public void SetInfo(string icon, int num, string res_type, bool resTypeAvailable)
    {
        Trans[SliderPath].slider.SetSilently(0);
        quantity = 0;
        MaxQuantity = resTypeAvailable ? TradeDataMgr.Capacity : 0;
        mResLimit = num;
        Trans[Num].text = DataUtil.NumberFormatShort(0, "n1");
        Trans[Icon].spriteName = icon;
        resType = res_type;
        Trans[Mask].activeSelf = !resTypeAvailable;
        // Beneath the mask the slider and its buttons would only look as if they could be used.
        Trans[Container].activeSelf = Trans["Num"].activeSelf = resTypeAvailable;
    }

    public int GetSelectedQuantity() => quantity;

    /// <summary>Bound to the slider by the row's layout.</summary>
    public void OnSliderValueChange()
    {
        if (MaxQuantity <= 0)
            return;
        var at = Math.Clamp(Trans[SliderPath].sliderValue, 0, 1);
        quantity = Math.Min((int)(at * MaxQuantity), CheckTopLimit());
        NotifyValueChanged();
    }

    void OnIncreaseBtnClick()
    {
        if (MaxQuantity <= 0)
            return;
        quantity = Math.Min(quantity + Step, CheckTopLimit());
        NotifyValueChanged();
    }

    void OnDecreaseBtnClick()
    {
        if (MaxQuantity <= 0)
            return;
        quantity = Math.Max(0, quantity - Step);
        NotifyValueChanged();
    }

    int Step => (int)(MaxQuantity * pace);

    int CheckTopLimit() => Math.Min(TradeDataMgr.Instance.GetTopLimit(resType), mResLimit);

    void NotifyValueChanged()
    {
        UpdateSliderThumb(quantity);
        cbValueChanged?.Invoke(resType, quantity);
    }

    void UpdateSliderThumb(int num)
    {
        if (MaxQuantity <= 0)
            return;
        Trans[SliderPath].slider.SetSilently(Math.Clamp((double)num / MaxQuantity, 0, 1));
        Trans[Num].text = DataUtil.NumberFormatShort(num, "n1");
    }

    protected override void OnInit()
    {
        Trans[Decrease].onClick = OnDecreaseBtnClick;
        Trans[Increase].onClick = OnIncreaseBtnClick;
    }

    protected override void OnFirstFrame() => Trans[MaskLabel].text = UIUtil.XLAT("TradeLimit_Warn");
}
