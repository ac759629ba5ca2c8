/*
 * Shows how far an inactive mine is charged and what it will return. OnFirstFrame sets the texts
 * that do not depend on the server's answer, and UpdateView writes the charge and the return rate
 * from that answer, so it can be called again for a newer one. The window sends no request itself;
 * MagicMineNoActiveMediator opens it and hands it the data.
 */
using System.Globalization;
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>A magic mine that is not active: how far it is charged, and what it returns once it is.</summary>
public class MagicMineNoActiveWindow : UIFullScreen
{
    const string name_lbl = "top/NameLabel";
    const string back_btn = "top/BackButton";
    const string close_btn = "top/CloseButton";
    const string build_lbl = "containerTop/containerInfo/containerBuild/bgSpr/lbl";
    const string state_lbl = "containerTop/containerInfo/containerBuild/stateLbl";
    const string power_title = "containerTop/containerInfo/containerPowerInto/titleLbl";
    const string power_val = "containerTop/containerInfo/containerPowerInto/valLbl";
    const string rate_title = "containerTop/containerInfo/containerReturnRate/titleLbl";
    const string rate_val = "containerTop/containerInfo/containerReturnRate/valLbl";
    const string tip_lbl = "containerTop/containerTip/lbl";
    const string power_tip = "lbl";

    /// <summary>The charge, of which the full mark stands in green, and the rate that the mine will return.</summary>
    public void UpdateView(ReadMagicPowerResp body)
    {
        // A charge of 3 out of 10 becomes 3/[30D78B]10[-], with the colour around the full mark
        // alone.
        Trans[power_val].text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}/[30D78B]{1}[-]",
            body.power.num,
            body.power.max
        );
        // The rate comes in ten-thousandths, so 1250 is printed as 12.50 percent, with the
        // separators of the current language.
        Trans[rate_val].text = string.Format(
            LanguageTag.CurrCultureInfo,
            UIUtil.XLAT("ReturnTip"),
            MagicMineDataMgr.GetBBCode(body.return_rate)
        );
    }

    protected override void OnInit() => SetTitleName(name_lbl, "UnionMine");

    protected override void OnInitEvent()
    {
        Trans[back_btn].onClick = OnBackBtnClick;
        Trans[close_btn].onClick = OnCloseBtnClick;
    }

    protected override void OnFirstFrame()
    {
        // A missing tile is logged and nothing more; the texts below do not need it.
        if (TileGridDataMgr.Instance.CurrentClickTileData == null)
            Debuger.LogError("MagicMineNoActiveWindow InitTitle() tileData is null!");
        Trans[build_lbl].text = UIUtil.XLAT("FunctionalityBuilding");
        Trans[state_lbl].text = UIUtil.XLAT("NotActivation");
        Trans[power_title].text = UIUtil.XLAT("HasCharged");
        Trans[rate_title].text = UIUtil.XLAT("ReturnRate");
        Trans[power_tip].text = UIUtil.XLAT("PowerIntoTip");
        // The garrison's rate is a constant of the args table, not part of the answer, so it can
        // be set here once.
        Trans[tip_lbl].text = string.Format(
            LanguageTag.CurrCultureInfo,
            UIUtil.XLAT("GarrisonTip"),
            MagicMineDataMgr.GetBBCode(MagicMineDataMgr.Instance.GarrisionReturnRate)
        );
    }

    protected override void OnPreClose()
    {
        base.OnPreClose();
        Broadcast(PreClose);
    }
}
