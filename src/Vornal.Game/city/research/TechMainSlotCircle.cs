/// <summary>One tree in the university's window.</summary>
public class TechMainSlotCircle : SlotElement
{
    int tree;
    bool active;

    public void InitByTree(int tree, string desc)
    {
        this.tree = tree;
        // Read once, so the grey look and the click always agree until the next InitByTree. Tree 6
        // is in CfgTreeList but not in GetActiveTrees, so its circle is grey.
        active = TechMgr.Instance.IsTreeActive(tree);
        SetElementGray(!active);
        Trans["nameLabel"].text = TechMgr.Instance.GetTreeName(tree);
        Trans["treeIcon"].spriteName = TechMgr.Instance.GetTreeIcon(tree);
    }

    /// <summary>Marks the tree of the running research.</summary>
    public void SetEffect(bool on) => Trans["effectBind"].activeSelf = on;

    public override void InitGrayObj() => graySprites = [Trans["bgCircle"].sprite, Trans["treeIcon"].sprite];

    protected override void OnInit() => InitGrayObj();

    protected override void OnInitEvent() => Trans.Root.onClick = OnBtnClick;

    void OnBtnClick()
    {
        // An inactive tree still takes clicks; it answers with the not-open notice instead of
        // opening a window.
        if (active)
            AppFacade.Instance.SendNotification(TechNotifyPublic.ShowTechTreeWindow, tree);
        else
            NotOpen.Announce();
    }
}
