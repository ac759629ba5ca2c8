/// <summary>The attributes by which a barracks' level names the highest soldier level that it trains.</summary>
public static class TrainConst
{
    public const string UNLOCK_CAVALRY = "UnlockCavalryLv";
    public const string UNLOCK_INFANTRY = "UnlockInfantryLv";
    public const string UNLOCK_RANGE = "UnlockBowmanLv";
    public const string UNLOCK_CHARIOT = "UnlockVehicleLv";
    public const string UNLOCK_TRAP = "UnlockTrapLv";
}
