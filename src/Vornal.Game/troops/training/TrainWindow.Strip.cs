// The strip of soldiers: the one in the middle is the one selected.
public partial class TrainWindow
{
    /// <summary>The global event that carries the newly selected <see cref="SoldierVO"/>. The window marks the cards.</summary>
    public const string CenterItem = "CenterItem";

    const string SelectScroll = "Select/ScrollPanel";
    const string SelectGrid = "Select/ScrollPanel/Grid";
    const string SelectItem = "Select/ScrollPanel/Grid/Item";
    const string LeftBtn = "Select/LFlag";
    const string RightBtn = "Select/RFlag";
    const string SkillGrid = "Skill/Grid";
    const string SkillItem = "Skill/Grid/Item";

    /// <summary>
    /// How much smaller a card is drawn for each pixel that it lies from the middle. The cards beside the middle keep
    /// nine tenths of their size, or their names, which keep their font, would have too little room for a long word.
    /// </summary>
    const float ShrinkPerPixel = 0.00045f;

    readonly List<TrainSelectItem> _voList = [];

    /// <summary>The card that shows the selection mark.</summary>
    TrainSelectItem? _marked;

    /// <summary>Until the strip has been sent to its first position, its own movements select nothing.</summary>
    bool _isInit;

    SkillRows Skills => field ??= new(Trans[SkillGrid], Trans[SkillItem]);

    public void UpdateSkillView() =>
        Skills.Show<TrainSkillItem>(_selectVO?.SkillList ?? [], (row, skill) => row.InitView(skill));

    void BindStrip()
    {
        Trans[SelectGrid].centerOnChild.Centered = OnCenter;
        Trans[SelectScroll].scrollView.Moved = OnMoving;
        Trans[LeftBtn].onClick = OnLeftBtnClick;
        Trans[RightBtn].onClick = OnRightBtnClick;
        GlobalEventMgr.AddListener<SoldierVO>(CenterItem, MarkSelection);
    }

    protected override void OnDestroyed() => GlobalEventMgr.RemoveListener<SoldierVO>(CenterItem, MarkSelection);

    void AddSelectItem(SoldierVO vo, bool isSelect)
    {
        var item = Trans[SelectItem].CopyInto<TrainSelectItem>(Trans[SelectGrid], vo.BaseData.Icon);
        item.InitView(vo, isSelect);
        _voList.Add(item);
        if (isSelect)
            _marked = item;
    }

    void InitStrip(bool isInPlace)
    {
        Trans[SelectGrid].grid.Reposition();
        OnMoving();
        _isInit = isInPlace;
        if (!isInPlace)
            TimeDataMgr.Instance.ExecuteForNextFrame(MoveToFirstPosition);
    }

    void MoveToFirstPosition()
    {
        if (_selectVO != null)
            Trans[SelectGrid].centerOnChild.CenterOn(_voList[_selectVO.Index].Node);
        _isInit = true;
    }

    void ClearStrip()
    {
        Skills.Close();
        _voList.ForEach(item => item.Node.Destroy());
        _voList.Clear();
        _marked = null;
    }

    /// <summary>Heard once for the strip: only the card that was marked and the one selected now change.</summary>
    void MarkSelection(SoldierVO vo)
    {
        _marked?.ShowSelected(false);
        _marked = _voList.Find(item => item.VO == vo);
        _marked?.ShowSelected(true);
    }

    void OnCenter(SceneObject row)
    {
        if (_isInit && row.Get<TrainSelectItem>()?.VO is { } vo && vo != _selectVO)
            Select(vo);
    }

    void OnMoving()
    {
        var offset = Trans[SelectScroll].transform.LocalXY.X;
        // A card further out keeps the size of one beside the middle, or its name would break inside the word.
        var besideMiddle = 1 - ShrinkPerPixel * Trans[SelectGrid].grid.Cell.X;
        foreach (var item in _voList)
        {
            var scale = MathF.Max(1 - ShrinkPerPixel * MathF.Abs(item.Transform.LocalXY.X + offset), besideMiddle);
            item.Transform.LocalScale = new Vector2(scale);
            item.KeepCaptionsAt(scale);
        }
    }

    void OnLeftBtnClick() => Step(-1);

    void OnRightBtnClick() => Step(1);

    void Step(int direction)
    {
        if (_selectVO == null || _voList.ElementAtOrDefault(_selectVO.Index + direction) is not { VO: { } vo } next)
            return;
        Select(vo);
        Trans[SelectGrid].centerOnChild.CenterOn(next.Node);
    }

    void Select(SoldierVO vo)
    {
        _selectVO = vo;
        AnnounceSelection();
    }

    void AnnounceSelection() => AppFacade.Instance.SendNotification(CityNotifyPublic.BUILD_TRAIN_SELECT, _selectVO);
}
