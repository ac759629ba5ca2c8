/// <summary>The bag: rows of cells under four tabs, with the tips of a tapped cell right below its row.</summary>
public class BagWindow : UIBase
{
    const string ScrollViewPath = "scrollViewBg/scrollView";
    const string RowTemplate = ScrollViewPath + "/BagLoopItem";
    const string TablePath = ScrollViewPath + "/table";

    /// <summary>Every row made so far. Those that the tab does not need are switched off.</summary>
    readonly List<BagLoopItem> list = [];

    BagShowType curShowType = BagShowType.Res;
    BlockView? lastClickBlock;

    BagItemTips2 tips => field ??= Node.Require(TablePath + "/BagItemTips2").Require<BagItemTips2>();

    ScrollView Scroll => Trans[ScrollViewPath].scrollView;

    public void OnSwitchType(BagShowType tab)
    {
        if (tab == curShowType)
            return;
        curShowType = tab;
        Refresh();
    }

    public void Refresh()
    {
        HideTips();
        BagDataCenter.Instance.SetCurShowType(curShowType);
        var rows = getBagLineNum();
        Trans["noItemLabel"].activeSelf = rows < 1;
        // A short bag goes on in empty cells to the foot of its view, as a bag of many slots would.
        var shown = rows < 1 ? 0 : Math.Max(rows, RowsInView());
        while (list.Count < shown)
            list.Add(GetAItem());
        foreach (var (place, row) in list.Index())
        {
            row.Node.Active = place < shown;
            if (place < shown)
                row.Init(place + 1);
        }
        Trans[TablePath].table.Reposition();
        Scroll.ResetPosition();
    }

    /// <summary>Opens the tips of a cell, or closes them if they are the ones open.</summary>
    public void ShowBagItemTips2(BlockView block)
    {
        var wasOpen = block == lastClickBlock;
        HideTips();
        if (!wasOpen)
        {
            lastClickBlock = block;
            tips.Show();
            tips.RefreshView(block);
            AudioManager.Instance.PlaySound(GameSoundEnum.ITEM_CLICK);
        }
        Trans[TablePath].table.Reposition();
        Scroll.KeepInside();
        if (!wasOpen)
            Scroll.MoveBy(new(0, Math.Max(0, Scroll.Rect.Bottom - tips.BottomY)));
    }

    protected override void OnInit() => ItemTabs.BindCategories(Trans, place => OnSwitchType(BagShowType.Res + place));

    protected override void OnShow() => Refresh();

    /// <summary>How many whole rows the view shows at once.</summary>
    int RowsInView()
    {
        var view = Scroll;
        return (int)((view.Height - view.Pad.Total.Y) / Node.Require(RowTemplate).Require<Element>().Height);
    }

    static int getBagLineNum() => (BagDataCenter.Instance.totalCount + BagMgr.BagViewCol - 1) / BagMgr.BagViewCol;

    BagLoopItem GetAItem() => Trans[RowTemplate].gameObject.Clone(Trans[TablePath]).Require<BagLoopItem>();

    void HideTips()
    {
        lastClickBlock?.OnReleasePress();
        lastClickBlock = null;
        tips.Hide();
    }
}
