/// <summary>A stage box below its points, reached and waiting, or drawn.</summary>
public enum BoxDrawSatte
{
    None = 0,
    Unclaimed = 1,
    CanReceive = 2,
    AlreadyReceived = 3,
}
