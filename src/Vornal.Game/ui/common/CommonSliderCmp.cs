using System.Globalization;

/// <summary>Picks a quantity by slider, by plus and minus or by typing. Set the maximum, the minimum, then the default.</summary>
public class CommonSliderCmp : Component
{
    int minValue;
    int maxValue;

    public TextInput? m_Input { get; set; }
    public Label? m_InputDesc { get; set; }
    public Button? m_ReduceBtn { get; set; }
    public Button? m_AddBtn { get; set; }
    public Slider? m_Slider { get; set; }
    public Label? m_MaxNumLabel { get; set; }

    public int CurrentValue { get; private set; }

    /// <summary>Raised with the quantity whenever the slider moves.</summary>
    public event Action<int>? OnSliderChanging;

    public void SetMaxValue(int value)
    {
        maxValue = Math.Max(value, 0);
        m_MaxNumLabel?.Text = string.Create(LanguageTag.CurrCultureInfo, $"/{maxValue}");
    }

    public void SetMinValue(int value) => minValue = Math.Max(value, 0);

    public void SetDefaultValue(int value)
    {
        // Shown here too, since with a new maximum the same position may stand for another quantity.
        Show(value);
        m_Slider?.Value = value / (double)Math.Max(maxValue, 1);
    }

    public void SetToZero() => m_Slider?.Value = 0;

    public void SetToOne() => m_Slider?.Value = 1;

    protected override void OnCreated()
    {
        if (
            m_Input == null
            || m_InputDesc == null
            || m_ReduceBtn == null
            || m_AddBtn == null
            || m_Slider == null
            || m_MaxNumLabel == null
        )
        {
            Runtime.Log(LogLevel.Error, "serialize error! check prefab CommonSliderCmp");
            return;
        }
        m_Input.Submitted = () => OnTyped(m_Input.Value);
        m_Slider.Changed = () => OnSlid(m_Slider.Value);
        m_AddBtn.Clicked = () => Choose(CurrentValue + 1L);
        m_ReduceBtn.Clicked = () => Choose(CurrentValue - 1L);
        SetMaxValue(maxValue);
        SetDefaultValue(CurrentValue);
    }

    void OnSlid(double position)
    {
        Show(Clamp((long)Math.Round(position * maxValue)));
        OnSliderChanging?.Invoke(CurrentValue);
    }

    void OnTyped(string text)
    {
        if (StrUtil.TryParseCount(text, out var typed))
        {
            Choose(typed);
            return;
        }
        Runtime.Log(LogLevel.Error, "input content is not a number!  check why");
        Show(CurrentValue);
    }

    void Choose(long wanted)
    {
        Show(Clamp(wanted));
        m_Slider?.Value = maxValue == 0 ? 0 : CurrentValue / (double)maxValue;
    }

    /// <summary>The minimum may exceed the maximum, and then wins.</summary>
    int Clamp(long value) => (int)Math.Max(minValue, Math.Min(value, maxValue));

    void Show(int value)
    {
        CurrentValue = value;
        var text = value.ToString(CultureInfo.InvariantCulture);
        m_Input?.Value = text;
        m_InputDesc?.Text = text;
    }
}
