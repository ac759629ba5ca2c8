/// <summary>Shows the hidden soldiers by type, with the button that hides a batch or the one that calls it back.</summary>
public class PvtSoldierWnd : UIFullScreen
{
    /// <summary>
    /// The two buttons only broadcast these messages. Whoever listens to them has to act, since the
    /// window itself sends no request.
    /// </summary>
    public const string msg_private = "msg_private";
    public const string msg_revoke = "msg_revoke";

    const string close_btn = "Top/CloseButton";
    const string back_btn = "Top/BackButton";
    const string name_lbl = "Top/NameLabel";
    const string amt_bar = "Top/containerInfo/containerProp";
    const string amt_lbl = amt_bar + "/propLbl";
    const string grade_desc_lbl = "Top/containerInfo/maxGradeLbl";
    const string hide_lbl = "Top/containerTitle/lbl";
    const string private_btn = "containerBottom/pvtBtn";
    const string private_btn_lbl = private_btn + "/lbl";
    const string revoke_btn = "containerBottom/revokeBtn";
    const string revoke_btn_lbl = revoke_btn + "/lbl";
    const string scrollview = "scrollview";
    const string empty_lbl = scrollview + "/emptyLbl";
    const string table = scrollview + "/table";
    const string grid = table + "/grid";
    const string item_path = grid + "/itemSoldier";
    const string expect_name = "avatarSpr";

    /// <summary>
    /// Groups are created in this order, and a soldier type missing from the list gets no group in
    /// the window.
    /// </summary>
    static readonly SoldierType[] GroupOrder =
    [
        SoldierType.Infantry,
        SoldierType.Cavalry,
        SoldierType.Archer,
        SoldierType.Chariot,
    ];

    static PvtSoldierVO VO => PvtSoldierMgr.Instance.VO;

    /// <summary>
    /// Draws everything from the manager's VO, so it has to be called again after VO changes. The
    /// soldier list is rebuilt from nothing each time.
    /// </summary>
    public void RefreshView()
    {
        InitView();
        RefreshBtn();
        RefreshItemLst();
        Trans[amt_lbl].text = string.Create(LanguageTag.CurrCultureInfo, $"{VO.Prop.num}/{VO.Prop.max}");
        Trans[amt_bar].progressBarValue = SliderCount.PositionOf(VO.Prop.num, VO.Prop.max);
        Trans[grade_desc_lbl].text = string.Format(
            LanguageTag.CurrCultureInfo,
            UIUtil.XLAT("HiddenHole_Txt"),
            VO.MaxGrade
        );
    }

    protected override void OnInit()
    {
        SetTitleName(name_lbl, UITitle.PvtSoldier);
        Trans[table].table.ExceptName = expect_name;
    }

    protected override void OnInitEvent()
    {
        Trans[back_btn].onClick = OnBackBtnClick;
        Trans[close_btn].onClick = OnCloseBtnClick;
        Trans[private_btn].onClick = () => Broadcast(msg_private);
        Trans[revoke_btn].onClick = () => Broadcast(msg_revoke);
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void InitView()
    {
        Trans[private_btn_lbl].text = UIUtil.XLAT("hiddenSoldier02", isBold: true);
        Trans[revoke_btn_lbl].text = UIUtil.XLAT("hiddenSoldier03", isBold: true);
        Trans[hide_lbl].text = UIUtil.XLAT("hiddenSoldier", isBold: true);
    }

    void RefreshBtn()
    {
        // Exactly one of the two buttons shows. PSState.None counts as not having a batch, so the
        // hide button and the empty text also show before the server has answered.
        Trans[revoke_btn].activeSelf = VO.State == PSState.Has;
        Trans[private_btn].activeSelf = Trans[empty_lbl].activeSelf = VO.State != PSState.Has;
    }

    void RefreshItemLst()
    {
        // The grid that groups are copied from is itself a child of the table, so it must be
        // inactive to survive this loop. ToList takes a snapshot, which keeps the destruction of
        // groups from disturbing the enumeration.
        foreach (var group in Trans[table].gameObject.Children.Where(child => child.Active).ToList())
            group.Destroy();
        Array.ForEach(GroupOrder, RefreshItemsByType);
        Repositoin();
    }

    void RefreshItemsByType(SoldierType type)
    {
        // A type with no soldiers returns here, before a grid is copied, so no empty group takes
        // up space in the table.
        if (PvtSoldierMgr.Instance.GetSolidersByType((int)type) is not { Count: > 0 } records)
            return;
        // Each type gets its own copy of the grid, and its rows go into that copy, not into the
        // template.
        var group = Trans[grid].CopyInto<Grid>(Trans[table]);
        foreach (var record in records)
            Trans[item_path].CopyInto<PvtSoldierItem>(group.Node).Init(record);
        // The rows of a group are arranged once all of them exist, and before the table arranges
        // the groups.
        group.Reposition();
    }

    /// <summary>
    /// Runs after the last group has been added. The table is arranged first, so the scroll
    /// position is reset against the final content.
    /// </summary>
    void Repositoin()
    {
        Trans[table].table.Reposition();
        Trans[scrollview].scrollView.ResetPosition();
    }
}
