/// <summary>Asks how many wounded soldiers to dismiss.</summary>
public class MedicalTentFireHurtWindow : UIPopup
{
    /// <summary>
    /// SLIDER_CHANGE carries the position as a float, so its listener must be added with that type;
    /// the other messages carry nothing.
    /// </summary>
    public const string ADD = "add";
    public const string DECREASE = "decrease";
    public const string SLIDER_CHANGE = "slider_change";
    public const string FIRE_SOLDIER = "fire_soldier";

    const string NUM_LABEL = "TrainBGSprite/NumSprite/Label";
    const string SLIDER = "TrainBGSprite/Slider";
    const string ADD_BTN = "TrainBGSprite/AddBtn";
    const string DECREASE_BTN = "TrainBGSprite/DecreaseBtn";
    const string FIRE_BTN = "TrainBGSprite/FireBtn";
    const string FIRE_BTN_LABEL = "TrainBGSprite/FireBtn/FireLabel";
    const string title_lbl = "TrainBGSprite/LabelTitle";

    public float SliderValue => (float)Trans[SLIDER].sliderValue;

    public void UpdateNumLabel(string text) => Trans[NUM_LABEL].text = text;

    /// <summary>
    /// The add and decrease buttons end up here. They change the position only, and the mediator
    /// learns the new count from the broadcast in sliderOnChange.
    /// </summary>
    public void SetSliderValue(float position) => Trans[SLIDER].sliderValue = position;

    /// <summary>
    /// The mediator passes false while the chosen count is zero, so an empty dismissal can't be
    /// asked for.
    /// </summary>
    public void SetFireBtnState(bool enabled) => Trans[FIRE_BTN].button.Interactable = enabled;

    protected override void OnInit()
    {
        Trans[FIRE_BTN_LABEL].text = Trans[title_lbl].text = UIUtil.XLAT("Fire", isBold: true, isUpper: true);
        Trans["TrainBGSprite/Close"].onClick = OnMaskClick;
        Trans[ADD_BTN].onClick = () => Broadcast(ADD);
        Trans[DECREASE_BTN].onClick = () => Broadcast(DECREASE);
        Trans[FIRE_BTN].onClick = () => Broadcast(FIRE_SOLDIER);
        // Reads the position at the moment of the change and sends it along, so the listener need
        // not ask the window.
        Trans[SLIDER].sliderOnChange = () => Broadcast(SLIDER_CHANGE, SliderValue);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
