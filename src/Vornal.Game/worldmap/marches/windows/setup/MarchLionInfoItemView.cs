/*
 * Shows the lion's picture, name, level and power, and copies the check box into
 * MapMarchDataCenter, where other code can read it. InitLionInfo takes over the box's present
 * state without calling OnChecked; later changes go through OnToggleChanged, which does call it.
 */
namespace Vornal.Map.UI;

/// <summary>The march window's row for the lion, with the box that takes it along. The box remembers its last state.</summary>
public class MarchLionInfoItemView : UIBase
{
    const string MarchCheck = "MarchCheck";
    const string name_lbl = "nameLbl";
    const string desc_lbl = "descLbl";
    const string lion_spr = "frameSpr/lionSpr";

    bool isSelectedToBattle;

    public Action<bool>? OnChecked { get; set; }

    public void InitLionInfo()
    {
        // Done even when there is no current lion to draw.
        TakeChoice();
        if (LionDataCenter.Instance.GetCurLion() is { } lion)
            UpdateLionInfo(lion);
    }

    public void UpdateLionInfo(LionData lion)
    {
        Trans[name_lbl].text = UIUtil.Format("{0}({1}:{2})", lion.name, UIUtil.XLAT("Grade").TrimEnd(), lion.level);
        Trans[desc_lbl].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("LionPower"), DataUtil.NumberFormat(lion.Power));
        RefreshLionSpr(lion);
    }

    public void RefreshLionSpr(LionData lion)
    {
        if (lion.GetEvilTypeByCalc() is { } character)
            Trans[lion_spr].spriteName = character.Icon;
        else
            Debuger.LogError("LionItem RefreshLionSpr() No Find Data!");
    }

    public virtual void ReleaseToPool()
    {
        // Cleared before the node is released, so that a reused row does not call its former
        // listener.
        OnChecked = null;
        ResourceMgr.Instance.ReleaseObj(Node);
    }

    protected override void OnInitEvent() => Trans[MarchCheck].toggleOnChange = OnToggleChanged;

    void OnToggleChanged()
    {
        // Compares with the last state taken, so that a change event without a new value is not
        // reported.
        if (Trans[MarchCheck].toggle.Value == isSelectedToBattle)
            return;
        // Stored before the callback, so a listener that reads IsSelectLion finds the new choice.
        TakeChoice();
        OnChecked?.Invoke(isSelectedToBattle);
    }

    void TakeChoice() => MapMarchDataCenter.Instance.IsSelectLion = isSelectedToBattle = Trans[MarchCheck].toggle.Value;
}
