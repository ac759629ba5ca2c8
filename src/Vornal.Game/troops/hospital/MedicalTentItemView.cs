/// <summary>
/// One kind of soldier in the hospital's list. It tells the mediator through global events, and the window hands it
/// what the mediator says of its kind.
/// </summary>
public class MedicalTentItemView : UIBase
{
    const string NAME_LABEL = "LabelName";
    const string NUM_LABEL = "LabelNum";
    const string INPUT_NUM = "InputNum";
    const string FIRE_BTN = "ButtonIcon";
    const string LV_LABEL = "ButtonIcon/LvLbl";
    const string INC_BTN = "SliderContainer/IncreaseBtn";
    const string DEC_BTN = "SliderContainer/DecreaseBtn";
    const string SLIDER = "SliderContainer/Slider";

    /// <summary>The selected count that was shown last.</summary>
    int val;

    /// <summary>The soldier id.</summary>
    public int ID { get; set; }

    /// <summary>
    /// Shows the kind and its number of wounded, but neither the selected count nor the slider.
    /// Those stay as they were until ShowSelected and ShowShare are called.
    /// </summary>
    public void InitView(int id, MedicalTentItemValue data)
    {
        ID = id;
        Trans[FIRE_BTN].sprite.ShowSoldier(data.IconName, data.Lv);
        Trans[NAME_LABEL].text = data.Name;
        Trans[LV_LABEL].text = string.Create(LanguageTag.CurrCultureInfo, $"{data.Lv}");
        ShowWounded(data.TotolNum);
    }

    protected override void OnInit()
    {
        // The handlers read ID when they run, not when they are wired, so OnInit does not depend
        // on InitView having set it.
        Trans[INC_BTN].onClick = () => GlobalEventMgr.Broadcast(NotifyPublic.INCREASE_HEAL_NUM, ID);
        Trans[DEC_BTN].onClick = () => GlobalEventMgr.Broadcast(NotifyPublic.DECREASE_HEAL_NUM, ID);
        Trans[FIRE_BTN].onClick = () => GlobalEventMgr.Broadcast(NotifyPublic.FIRE_HURT_SOLDIER, ID);
        Trans[SLIDER].sliderOnChange = () =>
            GlobalEventMgr.Broadcast(NotifyPublic.MEDICAL_TENT_SLIDER_CHANGE, ID, (float)Trans[SLIDER].sliderValue);
        Trans[INPUT_NUM].inputOnSubmit = OnInputSubmit;
        // Leaving the field without a valid submission puts the last shown count back over
        // whatever was typed.
        Trans[INPUT_NUM].onDeselect = ShowCount;
    }

    /// <summary>
    /// A number that parses is only broadcast. It is not stored in val here, so the field settles
    /// when ShowSelected is called with the accepted count. Text that does not parse is replaced by
    /// val.
    /// </summary>
    void OnInputSubmit()
    {
        if (StrUtil.TryParseCount(Trans[INPUT_NUM].input.Value, out var count))
        {
            GlobalEventMgr.Broadcast(NotifyPublic.MEDICAL_TENT_INPUT_SUBMIT, ID, count);
            return;
        }
        ShowCount();
        Debuger.LogError("MedicalTentItemView OnInputSubmit() Can't Convert value to int!");
    }

    /// <summary>
    /// The plain number is kept because the field holds formatted text, and ShowCount needs the
    /// number to restore it.
    /// </summary>
    public void ShowSelected(int selected)
    {
        val = selected;
        ShowCount();
    }

    /// <summary>
    /// A share handed down from outside is set silently, so that it does not come back as a slider
    /// change made by the player.
    /// </summary>
    public void ShowShare(float share) => Trans[SLIDER].slider.SetSilently(share);

    public void ShowWounded(int wounded) => Trans[NUM_LABEL].text = "/" + DataUtil.NumberFormat(wounded);

    void ShowCount() => Trans[INPUT_NUM].input.Value = DataUtil.NumberFormat(val);
}
