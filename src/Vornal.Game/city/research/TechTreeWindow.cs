/// <summary>One tree of technologies, with a line from each to those that it leads to.</summary>
public class TechTreeWindow : UIFullScreen, IPoolRelease
{
    const string Scroll = "scrollViewBg/scrollView";
    const string SlotParent = Scroll + "/slotParent";

    /// <summary>Only the first drawing scrolls to the top.</summary>
    bool UpdateScrollView = true;

    /// <summary>
    /// Runs on each list reply and each push while the window is open, and rebuilds the whole tree
    /// from TechMgr.
    /// </summary>
    public void RefreshView(int tree)
    {
        SetTitleName("Top/NameLabel", TechMgr.Instance.GetTreeNameKey(tree));
        InitCreate(TechMgr.Instance.GetTechesByTree(tree));
    }

    public void ReleaseToPool() => UIUtil.ReleaseUIObj(Trans[SlotParent]);

    protected override void OnInitEvent()
    {
        Trans["Top/BackButton"].onClick = OnBackBtnClick;
        Trans["Top/CloseButton"].onClick = OnCloseBtnClick;
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void InitCreate(List<Tech> techs)
    {
        // Slots and lines share one parent, so this clears both before they are spawned again.
        ReleaseToPool();
        foreach (var tech in techs)
            Spawn<TechTreeSlotCircle>(GameDefine.UIPathDefine.TechTreeSlotCircle)?.InitByTech(tech);
        techs.ForEach(DrawLinesFrom);
        if (UpdateScrollView)
            Trans[Scroll].scrollView.ResetPosition();
        // Later redraws leave the scroll position alone, so a push does not throw the player back
        // to the top.
        UpdateScrollView = false;
    }

    void DrawLinesFrom(Tech tech)
    {
        // A technology without children draws nothing, and ids that GetTech does not know are
        // dropped. The line's last argument follows the child's state, not the parent's.
        foreach (var child in (tech.ChildNodeIDs ?? []).Select(TechMgr.Instance.GetTech).OfType<Tech>())
            Spawn<SlotLine>(SlotLine.PrefabPath)?.DrawLine(tech.Pos, child.Pos, child.state == TechState.Unlock);
    }

    T? Spawn<T>(string asset)
        where T : SlotElement => UIUtil.Spawn<T>(asset, Trans[SlotParent]);
}
