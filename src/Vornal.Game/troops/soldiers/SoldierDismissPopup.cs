/// <summary>Asks how many healthy soldiers to dismiss.</summary>
public class SoldierDismissPopup : UIPopup
{
    public const string ConfirmBtnClick = "ConfirmBtnClick";

    const string TitleLabel = "Title";
    const string NumLabel = "Num/Label";
    const string Slider = "Slider";
    const string DecBtn = "Slider/DecBtn";
    const string IncBtn = "Slider/IncBtn";
    const string ConfirmBtn = "ConfirmBtn";
    const string ConfirmLabel = "ConfirmBtn/Label";

    /// <summary>
    /// The chosen number, kept between 0 and _sliderNumMax.
    /// </summary>
    int _sliderNum;
    int _sliderNumMax;

    public void InitView(int count)
    {
        Trans[TitleLabel].text = UIUtil.XLAT("Fire", isBold: true);
        Trans[ConfirmLabel].text = UIUtil.XLAT("Confirm", isBold: true, isUpper: true);
        UpdateSlider(count);
    }

    /// <summary>Offers that many soldiers, and chooses them all.</summary>
    public void UpdateSlider(int count)
    {
        // The limit is set before choosing, because Choose clamps against it.
        _sliderNumMax = count;
        Choose(count);
    }

    protected override void OnInitEvent()
    {
        Trans["Close"].onClick = OnMaskClick;
        // Dragging updates the number but leaves the slider where the player holds it. With 3
        // soldiers, position 0.5 gives 1.5, which rounds to 2, and the slider stays at 0.5.
        Trans[Slider].sliderOnChange = () => Show(SliderCount.At(Trans[Slider].sliderValue, _sliderNumMax));
        // Stepping past either end has no effect, since Choose clamps the result.
        Trans[DecBtn].onClick = () => Choose(_sliderNum - 1);
        Trans[IncBtn].onClick = () => Choose(_sliderNum + 1);
        Trans[ConfirmBtn].onClick = () => Broadcast(ConfirmBtnClick, _sliderNum);
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// Moves number and slider together, silently so that the slider's own handler does not run in
    /// turn: 5 of 20 puts it at 0.25. The limit must not be negative, or Math.Clamp throws.
    /// </summary>
    void Choose(int count)
    {
        Show(Math.Clamp(count, 0, _sliderNumMax));
        Trans[Slider].slider.SetSilently(SliderCount.PositionOf(_sliderNum, _sliderNumMax));
    }

    void Show(int count)
    {
        _sliderNum = count;
        Trans[NumLabel].text = string.Create(LanguageTag.CurrCultureInfo, $"{count}");
    }
}
