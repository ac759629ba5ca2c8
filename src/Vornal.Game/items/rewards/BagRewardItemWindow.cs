/*
 * Draws one row per reward into a grid and releases the rows again before each refill and on
 * closing. The button runs the popup's own OnMaskClick.
 */
using Vornal.PB.Proto;

/// <summary>Lists rewards in rows, and stays until the player has seen them.</summary>
public class BagRewardItemWindow : UIPopup
{
    const string RowAsset = "Prefabs/UI/Panel/Bag/BagRewardGridItem";
    const string GridPath = "scrollView/grid";
    const string ensureBtn = "ensureBtn";

    public void RefreshView(List<ItemsField> list)
    {
        // Without this, a second call would add its rows to those of the first.
        UIUtil.ReleaseUIObj(Trans[GridPath]);
        foreach (var entry in list)
            UIUtil.Spawn<BagRewardGridItem>(RowAsset, Trans[GridPath])?.Show(entry);
        Trans[GridPath].grid.Reposition();
    }

    protected override void OnInit()
    {
        SetPopUpTitle("CongratsGain");
        Trans[ensureBtn].text = UIUtil.XLAT("Receive");
        Trans[ensureBtn].onClick = OnMaskClick;
    }

    protected override void OnPreClose()
    {
        UIUtil.ReleaseUIObj(Trans[GridPath]);
        Broadcast(PreClose);
    }
}
