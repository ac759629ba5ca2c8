/// <summary>A bonus that lasts for a while.</summary>
public abstract class BuffBase
{
    /// <summary>The server id of the building that carries it.</summary>
    public int entityID { get; set; }
    public float remainTime { get; set; }
}
