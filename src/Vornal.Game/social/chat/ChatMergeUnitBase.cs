/// <summary>One piece of a laid-out chat text: a run of words, a face or a place to tap. It places itself where the layout stands.</summary>
public abstract class ChatMergeUnitBase : Component
{
    public ChatMergeTools? merge { get; private set; }

    public int unitWidth { get; protected set; }

    public int unitHeight { get; protected set; }

    /// <summary>The template of the unit's object.</summary>
    public abstract string PrefabPath { get; }

    public virtual void SetMerge(ChatMergeTools merge) => this.merge = merge;

    public void ReleaseSelf() => ResourceMgr.Instance.ReleaseObj(Node);

    /// <summary>Puts the unit's top left corner where the next piece goes, and moves that on by its width.</summary>
    protected void Place(ChatMergeTools layout, int width, int height)
    {
        (unitWidth, unitHeight) = (width, height);
        Transform.LocalXY = new(layout.posX, layout.posY);
        layout.posX += width;
        layout.width += width;
    }
}
