/// <summary>A popup that shows an item and asks for a quantity of it.</summary>
public abstract class BagPopupWindowBase : UIPopup
{
    protected const string titleLab = "titleLab";
    protected const string nameLab = "nameLab";
    protected const string wordLab = "wordLab";

    protected BlockView mBlock => field ??= Node.Require("BlockItem").Require<BlockView>();

    protected CommonSliderCmp mSlider => field ??= Node.Require("CommonSlider").Require<CommonSliderCmp>();

    protected override void OnInit() => InitEvent();

    protected virtual void InitEvent()
    {
        mSlider.OnSliderChanging += OnSliderChange;
        Trans["Close"].onClick = OnMaskClick;
    }

    protected abstract void OnSliderChange(int value);

    protected override void OnPreClose()
    {
        mSlider.OnSliderChanging -= OnSliderChange;
        Broadcast(PreClose);
    }

    /// <summary>Reports the quantity also when the slider has no need to move.</summary>
    protected void SetRange(int max, int chosen)
    {
        mSlider.SetMaxValue(max);
        mSlider.SetDefaultValue(chosen);
        OnSliderChange(mSlider.CurrentValue);
    }
}
