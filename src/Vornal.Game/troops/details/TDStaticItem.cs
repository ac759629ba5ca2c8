/// <summary>The block of figures at the top of the troop details.</summary>
public class TDStaticItem : FindNoder
{
    public void Refresh()
    {
        // Before the first answer there are no figures, so the labels stay as they are.
        if (TDMgr.Instance.VO is not { } vo)
            return;
        Show("soldier", "Total number of soldiers", DataUtil.NumberFormat(vo.SoldierTotalNum));
        Show("con", "TroopInfo_TotalUpkeep", DataUtil.PerHour(vo.FoodConsumption));
        Show("march", "Force", Share(vo.BattleTroopNum, vo.BattleTroopTotal));
        Show("wounded", "Number of wounded soldier", Share(vo.CurrentHealNum, vo.CanHealMaxNum));
        Show("hide", "HideNum", Share(vo.PvtProp.num, vo.PvtProp.max));
    }

    protected override void OnInit() { }

    /// <summary>
    /// Each number is formatted on its own, so 3 of 10 reads 3/10.
    /// </summary>
    static string Share(int part, int whole) => $"{DataUtil.NumberFormat(part)}/{DataUtil.NumberFormat(whole)}";

    /// <summary>
    /// The line name picks a pair of labels: "march" puts the translated caption in marchKeyLbl and
    /// the figure in marchValLbl.
    /// </summary>
    void Show(string line, string key, string value)
    {
        Trans[line + "KeyLbl"].text = UIUtil.Format("{0} :", UIUtil.XLAT(key));
        Trans[line + "ValLbl"].text = value;
    }
}
