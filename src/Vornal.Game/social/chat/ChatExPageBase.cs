using Vornal.Widgets;

/// <summary>
/// A paged area of a window that the player swipes through: the pages line up in a grid of a scroll view that snaps to
/// each, and the dots of the bar below light the page in view.
/// </summary>
public class ChatExPageBase
{
    public const string PagePath = "Prefabs/UI/Chat/ChatExPage";
    const string DotFormat = "dot{0}";

    public ChatExPageBase(SceneObject node)
    {
        Node = node;
        scrollView = node.Find("scrollView")?.Get<ScrollView>();
        pageGrid = node.Find("scrollView/pageGrid")?.Get<Grid>();
        bar = node.Find("bar")?.Get<Widget>();
        barFg = node.Find("bar/fg")?.Get<Widget>();
        dots = node.Find("bar/fg/dots");
        if (pageGrid?.Node.Get<CenterSnap>() is { } snap)
            snap.Centered = LightDot;
    }

    public SceneObject Node { get; }

    public ScrollView? scrollView { get; }

    public Grid? pageGrid { get; }

    public Widget? bar { get; }

    public Widget? barFg { get; }

    public SceneObject? dots { get; }

    public List<SceneObject> pageList { get; } = [];

    /// <summary>A new page from the pool, at the end of the row of pages.</summary>
    public virtual SceneObject? SpawnPage()
    {
        if (pageGrid == null)
            return null;
        var page = ResourceMgr.Instance.LoadObject(PagePath);
        ComUtil.AttachIdentity(pageGrid.Node, page);
        page?.GetOrAdd<DragForwarder>().ReFind();
        return page;
    }

    public virtual void InitView() { }

    public virtual void SetGrid(Grid grid) { }

    /// <summary>The bar shows only for two pages or more, with a dot for each.</summary>
    public virtual void InitDot(int count)
    {
        bar?.Node.Active = count >= 2;
        if (count < 2 || dots == null)
            return;
        foreach (var (i, dot) in dots.Children.Index())
            dot.Active = i < count;
        LightDot(pageList.FirstOrDefault());
    }

    public void HideBar()
    {
        foreach (var dot in dots?.Children ?? [])
            dot.Active = false;
    }

    /// <summary>Every face and page goes back to its pool.</summary>
    public virtual void ReleaseToPool()
    {
        foreach (var page in pageList)
        {
            UIUtil.ReleaseUIObj(page.Find("grid"));
            ResourceMgr.Instance.ReleaseObj(page);
        }
        pageList.Clear();
    }

    /// <summary>The dot of the page in view is bright, the others dim.</summary>
    void LightDot(SceneObject? page)
    {
        var shown = page == null ? 0 : pageList.IndexOf(page);
        for (var i = 0; i < pageList.Count; i++)
            if (
                dots?.Find(string.Format(System.Globalization.CultureInfo.InvariantCulture, DotFormat, i + 1)) is
                { } dot
            )
                dot.Get<Widget>()?.Alpha = i == shown ? 1 : 0.35f;
    }
}
