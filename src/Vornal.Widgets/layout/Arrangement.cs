namespace Vornal.Widgets;

/// <summary>An element that can place its active children again whenever code has changed them.</summary>
public abstract class Arrangement : Element
{
    bool hasStarted;

    /// <summary>Orders the children by name instead of by their place among the siblings.</summary>
    public bool SortByName { get; set; }

    /// <summary>Whether the children are placed once more in the first frame, after the window has been filled.</summary>
    public bool RepositionAtStart { get; set; } = true;

    public abstract void Reposition();

    /// <summary>The active children, in the order in which they are placed.</summary>
    public List<SceneObject> Items()
    {
        var items = Node.Children.Where(child => child.Active);
        return [.. SortByName ? items.OrderBy(child => child.Name, StringComparer.Ordinal) : items];
    }

    /// <summary>Sizes and places the children that the layout itself holds.</summary>
    internal abstract void PlaceAuthored(List<Element> children);

    protected override void OnFirstFrame()
    {
        // Inner ones first, since the outer measure them.
        foreach (var each in Enumerable.Reverse(Node.GetAllInTree<Arrangement>()).Where(each => !each.hasStarted))
        {
            each.hasStarted = true;
            if (each.RepositionAtStart)
                each.Reposition();
        }
    }
}
