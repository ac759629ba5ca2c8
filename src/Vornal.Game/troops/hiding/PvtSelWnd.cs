/// <summary>Lets the player choose how many soldiers of each type to hide.</summary>
public class PvtSelWnd : UIFullScreen
{
    /// <summary>
    /// Sent when the hide button is tapped; PvtSelMediator listens for it, closes the window and
    /// sends the request.
    /// </summary>
    public const string msg_private = "msg_private";

    const string scrollview = "scrollview";
    const string grid = scrollview + "/grid";
    const string item_path = grid + "/itemSel";
    const string empty_lbl = "emptyLbl";
    const string close_btn = "containerTop/closeBtn";
    const string back_btn = "containerTop/backBtn";
    const string name_lbl = "containerTop/nameLbl";
    const string max_grade_lbl = "containerTop/containerInfo/maxGradeLbl";
    const string prop_bar = "containerTop/containerInfo/containerProp";
    const string prop_lbl = prop_bar + "/propLbl";
    const string private_btn = "containerBottom/pvtBtn";
    const string private_btn_lbl = private_btn + "/lbl";

    static PvtSoldierMgr Data => PvtSoldierMgr.Instance;

    /// <summary>
    /// Adds a row for each entry without removing earlier ones, so it belongs to a newly opened
    /// window; PvtSelMediator ignores a request to show one that is open.
    /// </summary>
    public void RefreshView()
    {
        var entries = Data.GetSortedLst();
        entries.ForEach(entry => CreateItem(entry.ID, entry.Top));
        Trans[empty_lbl].activeSelf = entries.Count == 0;
        Repositon();
    }

    /// <summary>
    /// Called at start and after each change of a row. The label shows the chosen total over all
    /// types against the maximum, as in 30/120.
    /// </summary>
    public void RefreshPropView()
    {
        var (chosen, room) = (Data.GetSelTotalAmt(), Data.VO.Prop.max);
        Trans[prop_lbl].text = string.Create(LanguageTag.CurrCultureInfo, $"{chosen}/{room}");
        Trans[prop_bar].progressBarValue = SliderCount.PositionOf(chosen, room);
    }

    /// <summary>
    /// The button is grey as long as the manager's GetSelState is false.
    /// </summary>
    public void RefreshBtnState() => UIUtil.SetButtonGray(Trans[private_btn], !Data.GetSelState());

    protected override void OnInit()
    {
        SetTitleName(name_lbl, UITitle.PvtSel);
        // The translated text carries the placeholder into which the highest grade is put.
        Trans[max_grade_lbl].text = string.Format(
            LanguageTag.CurrCultureInfo,
            UIUtil.XLAT("HiddenHole_Txt"),
            Data.VO.MaxGrade
        );
        Trans[private_btn_lbl].text = UIUtil.XLAT("hiddenSoldier02");
        // Drawn here once, since no row has reported an amount yet that would trigger it.
        RefreshPropView();
        RefreshBtnState();
    }

    protected override void OnInitEvent()
    {
        Trans[close_btn].onClick = OnCloseBtnClick;
        Trans[back_btn].onClick = OnBackBtnClick;
        Trans[private_btn].onClick = () => Broadcast(msg_private);
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// The template lies inside the grid, and its copies are placed beside it.
    /// </summary>
    void CreateItem(int id, int top) => Trans[item_path].CopyInto<PvtSelItem>(Trans[grid]).Init(id, top);

    void Repositon()
    {
        // The grid is laid out first, so that the scroll view resets against the final positions
        // of the rows.
        Trans[grid].grid.Reposition();
        Trans[scrollview].scrollView.ResetPosition();
    }
}
