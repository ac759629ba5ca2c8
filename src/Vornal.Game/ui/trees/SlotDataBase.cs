/// <summary>One node of a tree of technologies or talents.</summary>
public abstract class SlotDataBase
{
    public virtual int tree { get; set; }
    public virtual int NodeID { get; set; }
    public virtual string? Name { get; set; }
    public virtual string? Desc { get; set; }
    public virtual string? Icon { get; set; }
    public virtual int MaxLv { get; set; }

    /// <summary>In the space of the nodes' parent.</summary>
    public virtual Vector2 Pos { get; set; }

    /// <summary>A line is drawn to each.</summary>
    public virtual List<int>? ChildNodeIDs { get; set; }
}
