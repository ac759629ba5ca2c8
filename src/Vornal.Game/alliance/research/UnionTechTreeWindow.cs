/// <summary>The alliance's technologies, each at its place in the tree, with a line to each that it leads to.</summary>
public class UnionTechTreeWindow : UIFullScreen, IPoolRelease
{
    /// <summary>
    /// Selects the technologies that get a node; the children that lines lead to are looked up
    /// without it.
    /// </summary>
    public const int Tree = 1;

    const string Scroll = "scrollViewBg/scrollView";
    const string SlotParent = Scroll + "/slotParent";

    /// <summary>
    /// Both lists follow what is spawned under slotParent, and ClearChild empties them together
    /// with it.
    /// </summary>
    public List<UnionTechSlotCircle> circleList { get; } = [];
    public List<SlotLine> lineList { get; } = [];

    static UnionTechMgr Research => UnionDataMgr.Instance.TechDataMgr;

    public void RefreshView()
    {
        Trans["Sprite/scorenum"].text = DataUtil.NumberFormat(UnionDataMgr.Instance.BasicData.PlayerScore);
        InitCreate();
    }

    public void SetSlotFlag(bool show) => Trans[SlotParent].activeSelf = show;

    /// <summary>
    /// Releases what hangs under slotParent, nodes and lines alike; ClearChild uses it before each
    /// rebuild.
    /// </summary>
    public void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[SlotParent]);

    protected override void OnInit()
    {
        SetTitleName("Top/NameLabel", "LMkeji");
        Trans["Sprite/scoreLabel"].text = UIUtil.Format("{0}:", UIUtil.XLAT("Personal Grade"));
    }

    protected override void OnInitEvent()
    {
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void InitCreate()
    {
        // The order is needed: old nodes go before new ones are spawned into the same parent, and
        // CreateLine finds its parents in the circleList that CreateCircle fills.
        ClearChild();
        CreateCircle();
        CreateLine();
        Trans[Scroll].scrollView.ResetPosition();
    }

    void ClearChild()
    {
        ReleaseToPool();
        circleList.Clear();
        lineList.Clear();
    }

    void CreateCircle()
    {
        // A technology whose node cannot be spawned is left out of circleList, and so no lines
        // start from it.
        foreach (var tech in Research.GetTechesByTree(Tree))
            if (Spawn<UnionTechSlotCircle>(GameDefine.UIPathDefine.UnionTechSlotCircle) is { } circle)
            {
                circle.InitByTech(tech);
                circleList.Add(circle);
            }
    }

    /// <summary>A child of another tree gets its line too, though it has no node here.</summary>
    void CreateLine()
    {
        // One line per pair of parent and child: a child with two parents on show gets two. Child
        // ids that the manager does not know are dropped by OfType.
        foreach (var parent in circleList.Select(circle => circle.tech).OfType<UnionTech>())
        foreach (var child in (parent.ChildNodeIDs ?? []).Select(Research.GetTech).OfType<UnionTech>())
            if (Spawn<SlotLine>(SlotLine.PrefabPath) is { } line)
            {
                line.DrawLine(parent.Pos, child.Pos, child.state == UnionTechState.NotOpen);
                lineList.Add(line);
            }
    }

    T? Spawn<T>(string asset)
        where T : SlotElement => UIUtil.Spawn<T>(asset, Trans[SlotParent]);
}
