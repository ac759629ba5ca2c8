/*
 * Shows the investment limits and what the city holds, and offers one row per resource to choose
 * from. OnFirstFrame fills the fixed texts and the city's stock; UpdateView writes the limits and,
 * on its first call, builds the rows. The rows store their amounts in MagicMineDataMgr, so the
 * window passes none on: its button just broadcasts confirm, and SelectResourceMediator checks and
 * sends.
 */
using System.Globalization;
using Vornal.PB.Proto;

namespace Vornal.Map;

/// <summary>Chooses how much food, wood, iron and silver to invest in the magic mine.</summary>
public class SelectResourceWindow : UIPopup
{
    public const string confirm = "confirm";

    const string title_lbl = "containerTop/titleLbl";
    const string city_has_lbl = "containerCityHas/lbl";
    const string total_desc = "containerHas/containerTotalAmt/descLbl";
    const string total_val = "containerHas/containerTotalAmt/valLbl";
    const string times_desc = "containerHas/containerTimes/descLbl";
    const string times_val = "containerHas/containerTimes/valLbl";
    const string tip_lbl = "containerBottom/tipLbl";
    const string confirm_btn = "containerBottom/confirmBtn";
    const string confirm_lbl = "containerBottom/confirmBtn/lbl";
    const string scrollview = "scrollview";
    const string grid = "scrollview/grid";
    const string item = "scrollview/grid/item";

    /// <summary>
    /// Paired by index with MagicMineDataMgr.Resources, so a change of order there has to be made
    /// here too.
    /// </summary>
    static readonly string[] Owned =
    [
        "containerCityHas/containerFood/lbl",
        "containerCityHas/containerWood/lbl",
        "containerCityHas/containerIron/lbl",
        "containerCityHas/containerSilver/lbl",
    ];

    /// <summary>
    /// Stays empty until the first answer, which is how UpdateView knows whether to build.
    /// </summary>
    readonly List<ItemSelectResView> rows = [];

    /// <summary>The limits; the rows are built once, by the first answer.</summary>
    public void UpdateView(MyInvestLimitResp body)
    {
        Trans[total_val].text =
            DataUtil.NumberFormatShort(body.res_process.num) + "/" + DataUtil.NumberFormatShort(body.res_process.max);
        Trans[times_val].text = string.Format(
            CultureInfo.InvariantCulture,
            "{0}/{1}",
            body.times_process.num,
            body.times_process.max
        );
        // At 5 of 5, for example, no further investment can be confirmed.
        if (body.times_process.num == body.times_process.max)
            Trans[confirm_btn].button.Enabled = false;
        // Building again would add a second set of rows; those already there keep the player's
        // choice while the totals above are renewed.
        if (rows.Count > 0)
            return;
        foreach (var resource in MagicMineDataMgr.Resources)
        {
            var row = Trans[item].CopyInto<ItemSelectResView>(Trans[grid].gameObject);
            // Reads the limits from MagicMineDataMgr at this moment, so they have to be up to date
            // when the first answer is shown.
            row.Init(resource);
            rows.Add(row);
        }
        // Laid out once, after the last copy is in the grid.
        Trans[grid].grid.Reposition();
        Trans[scrollview].scrollView.ResetPosition();
    }

    protected override void OnInit() { }

    protected override void OnInitEvent() => Trans[confirm_btn].onClick = () => Broadcast(confirm);

    protected override void OnFirstFrame()
    {
        Trans[title_lbl].text = UIUtil.XLAT("ChooseResource");
        Trans[city_has_lbl].text = UIUtil.XLAT("CityHave");
        Trans[total_desc].text = UIUtil.XLAT("Gross");
        Trans[times_desc].text = UIUtil.XLAT("InvestTimes");
        Trans[tip_lbl].text = UIUtil.XLAT("InvestTip");
        Trans[confirm_lbl].text = UIUtil.XLAT("Confirm");
        for (var i = 0; i < Owned.Length; i++)
            Trans[Owned[i]].text = DataUtil.NumberFormatShort(
                ServerDataMgr.Instance.GetItemInfoBaseNum((ItemBaseType)MagicMineDataMgr.Resources[i])
            );
    }

    protected override void OnPreClose()
    {
        base.OnPreClose();
        Broadcast(PreClose);
    }
}
