namespace Vornal.Game.Tests;

public sealed class CommonSliderCmpTests : RunningGame
{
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

    static void Submit(TextInput input, string text)
    {
        input.Value = text;
        input.Submitted?.Invoke();
    }
}
