using Vornal.PB.Proto;

/// <summary>The plain record of one alliance.</summary>
public class UnionData
{
    /// <summary>As the server last sent it; null without alliance data.</summary>
    public UnionInfo? info;

    public virtual void Clear() => info = null;
}
