/// <summary>What a building window is opened for.</summary>
public enum BuildOperationType
{
    Null,
    Construct,
    Upgrade,
    Remove,
    CancleUpgrade,
}
