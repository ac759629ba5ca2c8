/// <summary>The construction list: a carousel of what a plot offers, under a view of the plot.</summary>
public class ConstructWindow : UIFullScreenStep
{
    public const string OpenBuildingConstruct = "OpenBuildingConstruct";

    const string Carousel = "ScrollView";
    const string Grid = "ScrollView/Grid";
    const float ShrinkPerUnit = 0.001f;

    readonly List<ConstructItem> _items = [];
    ConstructVO? _selected;

    /// <summary>The entry that shows the selection mark.</summary>
    ConstructItem? _marked;

    /// <summary>The carousel has been aimed at the first selection, so where it settles is the player's choice.</summary>
    bool _isReady;

    CenterSnap Snap => Trans[Grid].centerOnChild;

    /// <param name="type">The type to select; 0, or one that is not offered, selects the first.</param>
    public void InitView(List<ConstructVO> list, int type)
    {
        _selected = list.Find(vo => vo.Type == type) ?? list.FirstOrDefault();
        foreach (var vo in list)
            AddConstructItem(vo, vo == _selected);
        Trans[Grid].grid.Reposition();
        StartAtFirstEntry();

        _isReady = type == 0;
        if (!_isReady)
            TimeDataMgr.Instance.ExecuteForNextFrame(ScrollToSelection);
        Announce();
    }

    public void AddConstructItem(ConstructVO vo, bool isSelect)
    {
        var entry = Trans[$"{Grid}/Item"].gameObject.Clone(Trans[Grid]);
        entry.Name = vo.LvData.BuildIcon;
        entry.Active = true;
        var item = entry.Require<ConstructItem>();
        item.InitView(vo, isSelect);
        _items.Add(item);
        if (isSelect)
            _marked = item;
    }

    public void UpdateContext(ConstructVO vo)
    {
        Trans["ConditionLabel"].text = vo.IsLock
            ? string.Create(
                LanguageTag.CurrCultureInfo,
                $"[B][FF0000]{UIUtil.XLAT("NeedCastleLv")}{vo.BuildData.OpnLv}[-][-]"
            )
            : string.Create(
                LanguageTag.CurrCultureInfo,
                $"[F5F0B7]{UIUtil.XLAT("CanBuild")}{vo.ExistNum}/{vo.MaxNum}[-]"
            );
        Trans["DescLabel"].text = vo.Txt;
        SetTitleName("Top/NameLabel", vo.Name);
    }

    protected override void OnInit()
    {
        Trans["ConstructButton/Label"].text = UIUtil.XLAT("Build", isBold: true);
        GlobalEventMgr.AddListener<ConstructVO>(ConstructItem.CenterItem, MarkSelection);
    }

    protected override void OnDestroyed() =>
        GlobalEventMgr.RemoveListener<ConstructVO>(ConstructItem.CenterItem, MarkSelection);

    protected override void OnInitEvent()
    {
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
        Trans["ConstructButton"].onClick = OnConstructClick;
        BindArrow(Trans["LeftButton"], -1);
        BindArrow(Trans["RightButton"], 1);
        Snap.Centered = OnCentered;
        Trans[Carousel].scrollView.Moved = ScaleEntries;
    }

    protected override void OnPreClose()
    {
        _items.Clear();
        (_selected, _marked) = (null, null);
        base.OnPreClose();
    }

    void BindArrow(UITransform arrow, int step)
    {
        arrow.Event.IntervalTime = 0;
        arrow.onClick = () =>
        {
            if (_selected != null && _items.ElementAtOrDefault(_selected.Index + step) is { } neighbour)
                Snap.CenterOn(neighbour.Node);
        };
    }

    void StartAtFirstEntry()
    {
        if (_items.Count == 0)
            return;
        var view = Trans[Carousel].scrollView;
        Snap.CenterOn(_items[0].Node);
        view.MoveTo(view.SpringTarget);
        ScaleEntries();
    }

    void ScrollToSelection()
    {
        if (_selected != null)
            Snap.CenterOn(_items[_selected.Index].Node);
        _isReady = true;
    }

    void OnCentered(SceneObject entry)
    {
        if (!_isReady || entry.Get<ConstructItem>()?.VO is not { } vo || vo == _selected)
            return;
        _selected = vo;
        Announce();
    }

    /// <summary>Heard once for the carousel: only the entry that was marked and the one selected now change.</summary>
    void MarkSelection(ConstructVO vo)
    {
        _marked?.ShowSelected(false);
        _marked = _items.Find(item => item.VO == vo);
        _marked?.ShowSelected(true);
    }

    void Announce() => AppFacade.Instance.SendNotification(CityNotifyPublic.BUILD_CONSTRUCT_SELECT, _selected);

    void ScaleEntries()
    {
        foreach (var item in _items)
        {
            var fromMiddle = Math.Abs(item.Node.MatrixTo(Node).Translation.X);

            // Entries far out of sight must not turn inside out.
            var scale = Math.Max(1 - ShrinkPerUnit * fromMiddle, 0.1f);
            item.Transform.LocalScale = new(scale);

            // The names shrink with their cards only as far as the smallest size that they may take, or those
            // beside the middle would be too small to read.
            var name = item.Trans["NameLabel"].label;
            var nameScale = Math.Max(scale, name.MinFontSize / (float)name.FontSize);
            name.Transform.LocalScale = new(nameScale / scale);
        }
    }

    void OnConstructClick()
    {
        MakeWay();
        Broadcast(OpenBuildingConstruct);
    }
}
