/// <summary>What one type of barracks trains, and the attributes that govern it.</summary>
/// <param name="Unlock">The building level's attribute that gives the highest soldier level.</param>
/// <param name="OrderLimit">The lord's attribute that gives the largest order.</param>
public sealed record BarracksKind(BuildType Building, SoldierType Soldiers, string Unlock, AttrID OrderLimit)
{
    static readonly BarracksKind[] All =
    [
        new(BuildType.HallOfWar, SoldierType.Trap, TrainConst.UNLOCK_TRAP, AttrID.TrapTrainLimit),
        new(BuildType.Cavalry, SoldierType.Cavalry, TrainConst.UNLOCK_CAVALRY, AttrID.CavalryTrainLimit),
        new(BuildType.Infantry, SoldierType.Infantry, TrainConst.UNLOCK_INFANTRY, AttrID.InfantryTrainLimit),
        new(BuildType.Range, SoldierType.Archer, TrainConst.UNLOCK_RANGE, AttrID.BowmanTrainLimit),
        new(BuildType.Chariot, SoldierType.Chariot, TrainConst.UNLOCK_CHARIOT, AttrID.VehicleTrainLimit),
    ];

    public AttrID Speed => WorkTime.SpeedAttribute(Building).GetValueOrDefault();

    /// <summary>Null for a building that trains nothing.</summary>
    public static BarracksKind? Of(BuildType building) => Array.Find(All, kind => kind.Building == building);
}
