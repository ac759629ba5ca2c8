/*
 * Shows one kind of soldier as a row with a slider, a number field and two step buttons, and
 * reports the player's input as events. Input does not change the choice here: the window passes
 * the event on, the mediator limits the count and calls ShowChoice, which writes the result back
 * into both controls. The last values shown are remembered, to tell a player's move from the row's
 * own update and to restore the number after editing.
 */
using System.Globalization;

namespace Vornal.Map.UI;

/// <summary>One kind of soldier in the march window. Its events tell only of what the player does.</summary>
public class MarchSoliderInfoItemView : UIBase
{
    const string LabelName = "LabelName";
    const string LabelNum = "LabelNum";
    const string InputNum = "InputNum";
    const string ButtonIcon = "ButtonIcon";
    const string LabelLv = "ButtonIcon/LvLbl";
    const string IncreaseBtn = "SliderContainer/IncreaseBtn";
    const string DecreaseBtn = "SliderContainer/DecreaseBtn";
    const string Slider = "SliderContainer/Slider";

    public event Action<MarchSoliderInfoItemView, float>? SliderChangedEvent;
    public event Action<MarchSoliderInfoItemView, string>? InputFieldChangedEvent;
    public event Action<MarchSoliderInfoItemView>? IncreaseEvent;
    public event Action<MarchSoliderInfoItemView>? DecreaseEvent;

    /// <summary>The soldier's configuration id.</summary>
    public int SoliderID { get; set; }

    /// <summary>The count that was shown last.</summary>
    public int LastInputNum { get; private set; }

    /// <summary>The share that was shown last.</summary>
    public float LastSliderVal { get; private set; }

    TextInput Field => Trans[InputNum].input;

    public void UpdateSoliderInvariableInfo(MarchSoliderInfoVO soldier)
    {
        // The mediator looks up the soldier's entry in the selection by this id.
        SoliderID = soldier.ConfigID;
        Trans[LabelName].text = soldier.Name;
        Trans[LabelNum].text = "/" + DataUtil.NumberFormat(soldier.TotolNum);
        Trans[ButtonIcon].sprite.ShowSoldier(soldier.IconName, soldier.Lv);
        Trans[LabelLv].text = string.Create(LanguageTag.CurrCultureInfo, $"{soldier.Lv}");
        InitSoliderNumValue(soldier);
    }

    /// <summary>Starts with every soldier chosen.</summary>
    public void InitSoliderNumValue(MarchSoliderInfoVO soldier)
    {
        // This writes to the soldier's entry itself, not just to the row, and does not look at the
        // cap.
        soldier.SelectNum = soldier.TotolNum;
        // A total of 1250 allows four characters, so 9999 can still be typed; the mediator limits
        // the count.
        Field.Limit = string.Create(CultureInfo.InvariantCulture, $"{soldier.TotolNum}").Length;
        ShowChoice(soldier);
    }

    public void ShowChoice(MarchSoliderInfoVO soldier)
    {
        UpdateInputFieldValue(soldier.SelectNum);
        // Choosing 30 of 120 puts the slider at 0.25. The lower bound of 1 avoids dividing by zero
        // for an empty kind.
        UpdateSilderValue(soldier.SelectNum / (float)Math.Max(1, soldier.TotolNum));
    }

    public void UpdateSilderValue(float share) =>
        Trans[Slider].slider.SetSilently(LastSliderVal = Math.Clamp(share, 0, 1));

    public void UpdateInputFieldValue(int count)
    {
        LastInputNum = count;
        Field.Placeholder = DataUtil.NumberFormat(count);

        // Separators would put the caret off its digit.
        Field.Label.Text = Field.IsEditing ? string.Create(LanguageTag.CurrCultureInfo, $"{count}") : Field.Placeholder;
    }

    protected override void OnInit()
    {
        Trans[ButtonIcon].boxcollider.Enabled = false;
        Field.Accept = InputFilter.Digits;
    }

    protected override void OnInitEvent()
    {
        Trans[IncreaseBtn].onClick = () => IncreaseEvent?.Invoke(this);
        Trans[DecreaseBtn].onClick = () => DecreaseEvent?.Invoke(this);
        Trans[Slider].sliderOnChange = OnSliderChange;
        Trans[InputNum].inputOnChange = OnInputSubmit;
        // Leaving the field brings back the last count shown, whatever text was left in it.
        Trans[InputNum].onDeselect = () => Field.Label.Text = DataUtil.NumberFormat(LastInputNum);
    }

    // A slider also reports in its first frame, when nobody has moved it.
    void OnSliderChange()
    {
        if ((float)Trans[Slider].sliderValue is var share && share != LastSliderVal)
            SliderChangedEvent?.Invoke(this, share);
    }

    /// <summary>
    /// The text goes on unparsed; the mediator ignores what is not a number.
    /// </summary>
    void OnInputSubmit() => InputFieldChangedEvent?.Invoke(this, Field.Value);
}
