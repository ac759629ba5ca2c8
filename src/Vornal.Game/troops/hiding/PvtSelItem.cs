/// <summary>Chooses how many of one soldier type to hide, within those at hand and the room that is left.</summary>
public class PvtSelItem : MapItemBase
{
    const string avatar_spr = "soldierSpr";
    const string name_lbl = "nameLbl";
    const string inc_btn = "incBtn";
    const string dec_btn = "decBtn";
    const string slider = "slider";
    const string amt_lbl = "amtSpr/lbl";
    const string top_lbl = "amtSpr/topLbl";
    const string lv_lbl = "lvLbl";

    /// <summary>
    /// The same object goes out with each broadcast, its amount overwritten every time.
    /// </summary>
    readonly PvtItemVO VO = new();
    int Top;

    /// <summary>
    /// Worked out afresh on each use, because choices in other rows can change the room left. With
    /// room for 30 and 50 at hand, the limit is 30.
    /// </summary>
    int Limit => Math.Min(PvtSoldierMgr.Instance.GetSurplus(VO.ID), Top);

    public void Init(int id, int top)
    {
        (VO.ID, Top) = (id, top);
        InitBase();
        InitView();
    }

    protected override void InitEvent()
    {
        Trans[inc_btn].onClick = OnIncBtnClick;
        Trans[dec_btn].onClick = OnDecBtnClick;
        Trans[slider].sliderOnChange = OnSliderChange;
    }

    void InitView()
    {
        Trans[top_lbl].text = "/" + DataUtil.NumberFormat(Top);
        // Without a table row the maximum is still shown, but picture, name and level are left
        // alone.
        if (PvtSoldierMgr.Instance.ST.GetData(VO.ID) is not { } row)
            return;
        Trans[avatar_spr].sprite.ShowSoldier(row.Icon, row.Lv);
        Trans[name_lbl].text = UIUtil.XLAT(row.Name);
        Trans[lv_lbl].text = string.Create(LanguageTag.CurrCultureInfo, $"{row.Lv}");
    }

    void OnIncBtnClick() => Refresh(VO.SelAmt + 1);

    void OnDecBtnClick() => Refresh(VO.SelAmt - 1);

    /// <summary>
    /// The slider spans Top rather than Limit, so it can be dragged further than the room allows;
    /// Refresh then pulls it back.
    /// </summary>
    void OnSliderChange() => Refresh(SliderCount.At(Trans[slider].sliderValue, Top));

    /// <summary>
    /// Buttons and slider all end here. With a Top of 50 and a limit of 30, a wish for 40 becomes
    /// 30; a step below 0 stays at 0.
    /// </summary>
    void Refresh(int wanted)
    {
        VO.SelAmt = Math.Max(0, Math.Min(wanted, Limit));
        GlobalEventMgr.Broadcast(NotifyPublic.UPDATE_PRIVATE_SOLDIER_AMT, VO);
        Trans[amt_lbl].text = DataUtil.NumberFormat(VO.SelAmt);
        // Set silently, since a change event would lead through OnSliderChange back into this
        // method.
        Trans[slider].slider.SetSilently(SliderCount.PositionOf(VO.SelAmt, Top));
    }
}
