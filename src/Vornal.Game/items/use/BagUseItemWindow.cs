/// <summary>Asks how many of a pack to use. For quick buy-and-use it suggests a number and shows what it leads to.</summary>
public class BagUseItemWindow : BagPopupWindowBase
{
    public const string useBtn = "useBtn";

    const string descLab = "descLab";
    const string AfterUseNum = "AfterUseNum";

    int _unitQuanity;

    /// <summary>The count held that the slider reaches to.</summary>
    int _userOwn;

    public void SetUnitQuantity(int num) => _unitQuanity = num;

    public void RefreshView(int propid)
    {
        var item = mBlock.ShowItem(propid);
        Trans[nameLab].text = item.displayName;
        Trans[descLab].text = item.displayDescribe;
        var owned = _userOwn = item.GetBagCount();
        if (owned < 1)
        {
            Debuger.LogError("BagUseItemWindow RefreshView _userOwn <= 0");
            SetRange(0, 0);
            return;
        }
        SetRange(owned, QuickBuyForecast.Suggest(_unitQuanity, owned));
    }

    /// <summary>Takes a new count held, and keeps the quantity chosen as far as it still goes.</summary>
    public void ShowHeld(int owned)
    {
        if (owned == _userOwn)
            return;
        _userOwn = owned;
        SetRange(owned, Math.Min(mSlider.CurrentValue, owned));
    }

    protected override void InitEvent()
    {
        base.InitEvent();
        Trans[wordLab].text = UIUtil.XLAT("PropSpeedText11", isBold: true, isUpper: true);
        Trans[useBtn].text = UIUtil.XLAT("Use", isBold: true, isUpper: true);
        Trans[useBtn].onClick = () => Broadcast(useBtn, mSlider.CurrentValue);
    }

    protected override void OnSliderChange(int value)
    {
        UIUtil.SetBtnGray(Trans[useBtn], value < 1);
        QuickBuyForecast.Show(Trans[AfterUseNum], "AfterUse", _unitQuanity, value);
    }
}
