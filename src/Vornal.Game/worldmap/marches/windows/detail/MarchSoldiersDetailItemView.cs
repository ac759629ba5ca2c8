/*
 * Fills one list row with a soldier kind's picture, level, name and count, and hands drags on the
 * row's background to a scroll view. The forwarder is fetched in OnInit; until then the drag
 * methods do nothing.
 */
using System.Globalization;

namespace Vornal.Map.UI;

/// <summary>One kind of soldier in a list that is only read.</summary>
public class MarchSoldiersDetailItemView : UIBase
{
    const string SpriteSoilderAvatar = "ButtonIcon";
    const string SpritelLevel = "ButtonIcon/SpriteLvBg/SpriteLv";
    const string LabelSoilderName = "LabelSoilderName";
    const string LabelSoilderAmount = "LabelSoilderAmount";
    const string SpriteBg = "SpriteBg";

    DragForwarder? daDragScrollView;

    public void UpdateSoldiersDetailInfo(MarchSoliderInfoVO? soldier)
    {
        // Null leaves the earlier picture and texts standing.
        if (soldier == null)
            return;
        Trans[SpriteSoilderAvatar].sprite.ShowSoldier(soldier.IconName, soldier.Lv);
        Trans[SpritelLevel].spriteName = string.Create(CultureInfo.InvariantCulture, $"{soldier.Lv}");
        Trans[LabelSoilderName].text = soldier.Name;
        Trans[LabelSoilderAmount].text = DataUtil.NumberFormat(soldier.TotolNum);
    }

    public void SetDragScrollView(ScrollView view)
    {
        // Switched on again, as DisableDragScrollView may have turned the forwarder off.
        daDragScrollView?.Enabled = true;
        daDragScrollView?.ScrollView = view;
    }

    public void DisableDragScrollView() => daDragScrollView?.Enabled = false;

    protected override void OnInit() => daDragScrollView = Trans[SpriteBg].GetComponent<DragForwarder>();
}
