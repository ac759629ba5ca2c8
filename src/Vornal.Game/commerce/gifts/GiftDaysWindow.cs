/// <summary>The seven days of a gift, one row each, which are built anew at each fill.</summary>
public abstract class GiftDaysWindow : UIFullScreen
{
    public const int Days = GiftBagDataMgr.LastDay;

    const string Scroll = "bgSpr/ScrollViewBg/ScrollView";
    const string Grid = "bgSpr/ScrollViewBg/ScrollView/Grid";

    /// <summary>The rows of the current fill, the first day first.</summary>
    public List<GiftDayRow> items { get; } = [];

    protected abstract string Title { get; }

    protected abstract string Explanation { get; }

    protected abstract string RowAsset { get; }

    public void ItemView()
    {
        UIUtil.ReleaseUIObj(Trans[Grid], nesting: true);
        items.Clear();
        for (var index = 0; index < Days; index++)
            AddItem(index);
        Trans[Grid].grid.Reposition();
    }

    /// <param name="i">From 0: the row of that day is drawn.</param>
    public void UpdateItem(int i)
    {
        if (i >= 0 && i < items.Count)
            items[i].GrayBtn();
    }

    protected override void OnInit()
    {
        SetTitleName("bgSpr/Top/NameLabel", Title);
        Trans["bgSpr/explainLbl"].text = UIUtil.XLAT(Explanation);
    }

    protected override void OnInitEvent()
    {
        Trans["bgSpr/Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["bgSpr/Top/BackButton"].onClick = OnBackBtnClick;
    }

    protected override void OnCreate() => ItemView();

    protected override void OnPreClose()
    {
        UIUtil.ReleaseUIObj(Trans[Grid], nesting: true);
        Broadcast(PreClose);
    }

    void AddItem(int index)
    {
        if (ResourceMgr.Instance.LoadObject(RowAsset) is not { } node || node.Get<GiftDayRow>() is not { } row)
            return;
        items.Add(row);
        ComUtil.AttachIdentity(Trans[Grid], node);
        var scroll = Trans[Scroll].scrollView;
        row.UpdateView(index, scroll, scroll.Depth + 1);
    }
}
