/*
 * Refusal codes for alliance buildings, checked before a placement or demolition changes the map.
 */
namespace Vornal.LocalServer;

public enum TerritoryError
{
    PlanLocked = 4210,
    AlreadyPlaced = 4211,
    OutsideLand = 4212,
    OthersLand = 4213,
    NotAllianceBuilding = 4214,
    NothingToBuild = 4215,
    CastleHoldsLand = 4216,
}
