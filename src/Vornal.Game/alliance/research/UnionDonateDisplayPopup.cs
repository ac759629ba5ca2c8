/*
 * Draws one technology, looked up anew in UnionTechMgr on each RefreshView by the id that
 * UnionDonateDisplayMediator holds. OnInit sets the texts that are the same for each technology,
 * so RefreshView fills in only the rest.
 */
using System.Globalization;

/// <summary>A technology at its top level: its icon, what it does and the bonus that it gives.</summary>
public class UnionDonateDisplayPopup : UIPopup
{
    public UnionTech? tech { get; private set; }

    public void RefreshView()
    {
        var techId = UnionDonateDisplayMediator.Instance.CtrlTechId;
        tech = UnionDataMgr.Instance.TechDataMgr.GetTech(techId);
        if (tech == null)
        {
            Debuger.LogError("tech id error --->" + techId.ToString(CultureInfo.InvariantCulture));
            return;
        }
        Trans["popBg/techIcon"].spriteName = tech.Icon ?? "";
        Trans["popBg/descLabel"].text = tech.Desc;
        // The name comes from the first level's row, the value from the row of the level reached.
        Trans["popBg/curLvValueLab"].text = UIUtil.GetAttrString(tech.Attr.Name, tech.Attr.Value);
    }

    protected override void OnInit()
    {
        Trans["popBg/titleBg/titleLab"].text = UIUtil.XLAT("Donation", isBold: true, isUpper: true);
        Trans["popBg/curLvLab"].text = UIUtil.XLAT("Current_level");
    }

    protected override void OnInitEvent() => Trans["popBg/Close"].onClick = OnMaskClick;

    protected override void OnPreClose() => Broadcast(PreClose);
}
