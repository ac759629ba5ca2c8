using Utils.Common;

/// <summary>An empty plot. Its node is named after its position id.</summary>
public class Area : Component
{
    /// <summary>0 when the node's name is no number.</summary>
    public int positionID => StrUtil.TryParseInt(Node.Name, out var id) ? id : 0;

    /// <summary>The kind of building that the plot takes.</summary>
    public int About => positionID / 100;

    protected override void OnCreated() => Transform.Position = BaseUtil.SyncHeight(Transform.Position);
}
