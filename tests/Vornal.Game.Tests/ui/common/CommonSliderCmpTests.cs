/*
 * Checks that the number picker keeps a single quantity, whichever of its controls changes it. The
 * tests load the real NumberPicker template, set its range and starting value, then work its
 * buttons, slider and text field by their node names. Results are read straight after the last act
 * with no frame between, so a change has to take effect at once.
 */
namespace Vornal.Game.Tests;

public sealed class CommonSliderCmpTests : RunningGame
{
    /// <summary>
    /// A slider position is a share of the range with halves going to the even count: 0.25 of 10 is
    /// 2.5, hence 2, and 0.75 is 7.5, hence 8. Typing 25 is held to 10, and an empty entry keeps
    /// the 4 before it. The last case needs whole-number precision, which a float would lose.
    /// </summary>
    [Theory]
    [InlineData(1, 10, "minus", 1)]
    [InlineData(1, 10, "plus plus minus", 2)]
    [InlineData(0, 10, "0.25", 2)]
    [InlineData(0, 10, "0.75", 8)]
    [InlineData(0, 10, "=25", 10)]
    [InlineData(0, 10, "=4 =", 4)]
    [InlineData(0, 0, "plus", 0)]
    [InlineData(0, 999_999_999, "=987654321 plus", 987_654_322)]
    public void Buttons_slider_and_typing_agree_on_one_quantity(int least, int most, string acts, int expected)
    {
        var node = Assets.Current.Load<Template>("ui/NumberPicker")!.Create(UIMgr.Instance.uiRoot.Node);
        // No case expects -1, so the final check fails if the picker announces nothing after the
        // handler is attached.
        var (picker, nodes, announced) = (node.Require<CommonSliderCmp>(), new UITransContainer(node), -1);
        picker.SetMaxValue(most);
        picker.SetMinValue(least);
        picker.SetDefaultValue(least);
        picker.OnSliderChanging += value => announced = value;
        Frames();

        foreach (var act in acts.Split(' '))
        {
            if (act is "plus" or "minus")
                new PointerEvent(PointerAction.Click).SendTo(nodes[act == "plus" ? "Add" : "Reduce"]);
            else if (act is ['=', .. var typed])
                Submit(nodes["Input"].input, typed);
            else
                nodes["Slider"].sliderValue = double.Parse(act, System.Globalization.CultureInfo.InvariantCulture);
        }

        Assert.Equal((expected, expected, $"{expected}"), (picker.CurrentValue, announced, nodes["Input"].text));
    }

    /// <summary>A window may fill its picker while the picker's node is still hidden, before the picker is made.</summary>
    [Fact]
    public void A_picker_filled_before_it_shows_keeps_its_range()
    {
        var hidden = new SceneObject("hidden", UIMgr.Instance.uiRoot.Node) { Active = false };
        var node = Assets.Current.Load<Template>("ui/NumberPicker")!.Create(hidden);
        var picker = node.Require<CommonSliderCmp>();
        picker.SetMaxValue(20);
        picker.SetMinValue(5);
        picker.SetDefaultValue(12);

        // Only now can the picker start; the range and the 12 set before must survive that, so one
        // click gives 13.
        hidden.Active = true;
        Frames();
        new PointerEvent(PointerAction.Click).SendTo(new UITransContainer(node)["Add"]);

        Assert.Equal((13, "/20"), (picker.CurrentValue, new UITransContainer(node)["Max"].text));
    }

    /// <summary>
    /// Sets the text first, because the handler of Submitted takes no argument and has to read it
    /// from the field.
    /// </summary>
    static void Submit(TextInput input, string text)
    {
        input.Value = text;
        input.Submitted?.Invoke();
    }
}
