/*
 * Edits the recruitment conditions: two number inputs and an open-recruitment mark. SetView shows
 * the given values and remembers both numbers; the change handlers then hold the typed numbers in
 * range, and the select handlers put a remembered number back where the text is not one. Saving
 * parses both inputs again and broadcasts level, power and mark, or nothing if either fails to
 * parse.
 */
using System.Globalization;

/// <summary>The lowest castle level and power that an applicant needs, and whether anyone may join without approval.</summary>
public class UnionSetConditionPopup : UIPopup
{
    public const string title = "bg/title";
    public const string label_1 = "bg/1/requestLabel_1";
    public const string condition_1 = "bg/1/condition_1";
    public const string input_1 = "bg/1/input_1";
    public const string label_2 = "bg/2/requestLabel_2";
    public const string condition_2 = "bg/2/condition_2";
    public const string input_2 = "bg/2/input_2";
    public const string label_3 = "bg/3/requestLabel_3";
    public const string openBtn = "bg/3/openBtn";
    public const string openBtnSpr = "bg/3/openBtn/openBtnSpr";
    public const string explainLabel = "bg/explainLabel";
    public const string save = "bg/saveBtn";
    public const string saveBtnLabel = "bg/saveBtn/saveBtnLabel";

    /// <summary>
    /// The mediator tests the level against a 30 of its own before sending, so the two must change
    /// together.
    /// </summary>
    public int maxNumber { get; } = 30;
    public int minNumber { get; } = 0;
    /// <summary>
    /// The level last given to SetView, which Restore falls back on; typing and saving leave it
    /// unchanged.
    /// </summary>
    public int currentCityLevel { get; private set; }
    public int currentPower { get; private set; }

    public void SetView(int cityLevel, int power, int check_apply)
    {
        Trans[input_1].input.Value = Decimal(cityLevel);
        Trans[input_2].input.Value = Decimal(power);
        // Here 1 hides the mark, while OnSave broadcasts 1 when the mark is shown. The mediator
        // turns the value round with check_apply == 0, so the two must not be mixed up.
        Trans[openBtnSpr].activeSelf = check_apply != 1;
        (currentCityLevel, currentPower) = (cityLevel, power);
    }

    public bool GetOpenBtnStatus() => Trans[openBtnSpr].activeSelf;

    public void OnBtn() => Trans[openBtnSpr].activeSelf = !Trans[openBtnSpr].activeSelf;

    public void Input_1Limiting()
    {
        var input = Trans[input_1].input;
        // With the bounds 0 and 30, 45 becomes 30 and -3 becomes 0. Text that does not parse, such
        // as an emptied input, is left alone so that the player can go on typing.
        if (int.TryParse(input.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level))
            input.Value = Decimal(Math.Clamp(level, minNumber, maxNumber));
    }

    public void Input_2Limiting()
    {
        var input = Trans[input_2].input;
        // Only zero and negative numbers are rewritten: -5 becomes 0, while a positive power stays
        // as typed. There is no upper bound here except that of int, which OnSave reports.
        if (int.TryParse(input.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var power) && power <= 0)
            input.Value = "0";
    }

    public void OnInputOutFocus1() => Restore(input_1, currentCityLevel);

    public void OnInputOutFocus2() => Restore(input_2, currentPower);

    protected override void OnInit()
    {
        SetInit();
        InitEvent();
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        Trans[title].text = UIUtil.XLAT("ModifyAffiliateRecruitment", isBold: true);
        Trans[label_1].text = UIUtil.XLAT("CastleRequest");
        Trans[label_2].text = UIUtil.XLAT("WarfareRequirements");
        Trans[label_3].text = UIUtil.XLAT("OpenRecruitment");
        Trans[explainLabel].text = UIUtil.XLAT("SaveRecruitment");
        Trans[saveBtnLabel].text = UIUtil.XLAT("Save", isBold: true);
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void SetInit()
    {
        Trans[input_1].inputOnChange = Input_1Limiting;
        Trans[input_2].inputOnChange = Input_2Limiting;
        Trans[input_1].onSelect = OnInputOutFocus1;
        Trans[input_2].onSelect = OnInputOutFocus2;
        Trans[openBtn].onClick = OnBtn;
    }

    void InitEvent() => Trans[save].onClick = OnSave;

    void OnSave()
    {
        // Power is checked first, and a text that does not fit an int, such as 2147483648, sends
        // nothing and toasts the largest value allowed.
        if (
            !int.TryParse(Trans[input_2].input.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var power)
        )
        {
            UIMgr.Instance.Toast(UIUtil.Format(UIUtil.XLAT("ZhanLiExceedsMaximum"), int.MaxValue));
            return;
        }
        // A level that does not parse ends the save without a message.
        if (
            !int.TryParse(Trans[input_1].input.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out var level)
        )
            return;
        // Level, power, mark: the mediator's listener takes three ints, so the compiler would not
        // notice a swap.
        Broadcast(save, level, power, GetOpenBtnStatus() ? 1 : 0);
    }

    void Restore(string path, int current)
    {
        var input = Trans[path].input;
        // Only text that is not an int is replaced; a valid number that the player typed stays,
        // even if it differs from the remembered one.
        if (!int.TryParse(input.Value, NumberStyles.Integer, CultureInfo.InvariantCulture, out _))
            input.Value = Decimal(current);
    }

    /// <summary>
    /// Written in the invariant culture because the inputs are parsed back in it, whatever the
    /// player's language.
    /// </summary>
    static string Decimal(int value) => value.ToString(CultureInfo.InvariantCulture);
}
