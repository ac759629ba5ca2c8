/// <summary>Picks a number of workers. Its track runs from 0, but the knob stops at the lower bound.</summary>
public class WorkerSlider : FindNoder
{
    public int Num { get; private set; } = 1;
    public int Min { get; private set; }
    public int Max { get; private set; } = 1;

    /// <summary>Raised when the player has moved it.</summary>
    public Action? Changed { get; set; }

    Slider Track => Trans["Slider"].slider;

    public void SetSliderValue(int num, int min, int max)
    {
        (Min, Max) = (min, max);
        Show(num, movesKnob: true);
        Track.Node.Require<HitArea>().Enabled = max > 0;
    }

    protected override void OnInit()
    {
        Track.Changed = OnSliderChange;
        BindStep(Trans["DecBtn"], -1);
        BindStep(Trans["IncBtn"], 1);
    }

    void BindStep(UITransform button, int step)
    {
        button.Event.IntervalTime = 0;
        button.onClick = () => Choose(Num + step, movesKnob: true);
    }

    void OnSliderChange() => Choose((int)Math.Round(Track.Value * Max), movesKnob: false);

    void Choose(int wanted, bool movesKnob)
    {
        // The upper bound wins where the two cross.
        var num = Math.Min(Math.Max(wanted, Min), Max);
        Show(num, movesKnob || num != wanted);
        Changed?.Invoke();
    }

    void Show(int num, bool movesKnob)
    {
        Num = num;
        Trans["Upper/Label"].text = string.Create(LanguageTag.CurrCultureInfo, $"{num}");
        if (movesKnob)
            Track.SetSilently(Max == 0 ? 0 : num / (double)Max);
    }
}
