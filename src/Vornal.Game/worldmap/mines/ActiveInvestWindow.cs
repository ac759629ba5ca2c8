/*
 * Shows the magic mine's charging popup and turns its two buttons into a message and a request.
 * OnFirstFrame sets the fixed texts, the sprite and the title, while the public Update methods
 * refresh what changes as the mine is charged. UpdateProgressView and UpdateGainLbl take their
 * values from the caller; the others read MagicMineDataMgr, which has to hold the mine's row and
 * state before they run. The charge button just broadcasts msg_power_into and leaves the work to a
 * listener, whereas the activation is sent from here.
 */
using System.Globalization;
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>Charges the magic mine one item at a time, and activates it once it is full.</summary>
public class ActiveInvestWindow : UIPopup
{
    public const string msg_power_into = "msg_power_into";

    const string title_lbl = "titleBgSpr/titleLbl";
    const string build_spr = "buildSpr";
    const string activate_lbl = "activateLbl";
    const string desc_lbl = "descLbl";
    const string gain_lbl = "gainLbl";
    const string progress_lbl = "containerProgressDesc/lbl";
    const string progress = "progress";
    const string has_lbl = "hasLbl";
    const string full_power_lbl = "fullPowerLbl";
    const string active_tip_lbl = "activeTipLbl";
    const string power_into_btn = "powerIntoBtn";
    const string power_into_lbl = "powerIntoBtn/lbl";
    const string activate_btn = "activateBtn";
    const string activate_btn_lbl = "activateBtn/lbl";

    static MagicMineDataMgr Mine => MagicMineDataMgr.Instance;

    /// <summary>The charge, its slash and full mark in green, and the bar.</summary>
    public void UpdateProgressView(Proportion power)
    {
        Trans[progress_lbl].text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}[30D78B]/{1}[-]",
            power.num,
            power.max
        );
        // The cast keeps the fraction: 3 of 12 gives 0.25, where integer division would give 0. A
        // max of 0 shows an empty bar instead of the infinity or NaN that a float division by zero
        // yields.
        Trans[progress].progressBarValue = power.max == 0 ? 0 : power.num / (float)power.max;
    }

    public void UpdateGainLbl(int rate) =>
        Trans[gain_lbl].text = string.Format(
            LanguageTag.CurrCultureInfo,
            UIUtil.XLAT("ActivateReturnTip"),
            MagicMineDataMgr.GetBBCode(rate)
        );

    public void UpdateBuildSpr()
    {
        // Without a table row the sprite and the title keep what they show.
        if (Mine.BuildData is { } row)
        {
            Trans[build_spr].spriteName = row.Icon;
            Trans[title_lbl].text = UIUtil.XLAT(row.Name);
        }
    }

    public void UpdateItemLbl() =>
        Trans[has_lbl].text = string.Format(
            LanguageTag.CurrCultureInfo,
            UIUtil.XLAT("OwnAmt"),
            DataUtil.NumberFormat(Mine.PowerIntoItemCount)
        );

    /// <summary>Charging offers another charge; a full mine offers the activation.</summary>
    public void UpdateView()
    {
        // Whatever is not PowerInto counts as full, None included, so the state has to be set
        // before this runs or the activation is offered.
        var isCharging = Mine.ActivatePanelState == ActiveInvestState.PowerInto;
        Trans[power_into_btn].activeSelf = Trans[has_lbl].activeSelf = isCharging;
        Trans[activate_btn].activeSelf =
            Trans[full_power_lbl].activeSelf =
            Trans[active_tip_lbl].activeSelf =
                !isCharging;
    }

    protected override void OnInit() { }

    protected override void OnInitEvent()
    {
        Trans[power_into_btn].onClick = () => Broadcast(msg_power_into);
        Trans[activate_btn].onClick = OnActivate;
    }

    protected override void OnFirstFrame()
    {
        Trans[activate_lbl].text = UIUtil.XLAT("NotActivation");
        Trans[desc_lbl].text = UIUtil.XLAT("PowerIntoActivateTip");
        Trans[full_power_lbl].text = UIUtil.XLAT("ActiveMagicMineTip");
        Trans[active_tip_lbl].text = UIUtil.XLAT("ActiveTimeTip");
        Trans[power_into_lbl].text = UIUtil.XLAT("PowerInto");
        Trans[activate_btn_lbl].text = UIUtil.XLAT("Button28");
        UpdateBuildSpr();
    }

    /// <summary>Asks for the activation and closes at once; the server's answer is a toast.</summary>
    void OnActivate()
    {
        MapUnionProxy.Instance.SendActivateFundReq();
        UIMgr.Instance.PopUI(this);
    }

    protected override void OnPreClose()
    {
        base.OnPreClose();
        Broadcast(PreClose);
    }
}
