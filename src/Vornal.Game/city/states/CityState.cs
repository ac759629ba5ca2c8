/// <summary>What a building is doing. The immediate states last only for the moment in which they are entered.</summary>
public enum CityState
{
    Null,
    Normal,
    Construct,
    ConstructImmediate,
    Upgrade,
    UpgradeImmediate,
    Dismantle,
    DismantleImmediate,
    Product,
    Harvest,
}
