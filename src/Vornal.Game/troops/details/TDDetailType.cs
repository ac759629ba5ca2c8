/// <summary>The blocks of the troop details, from top to bottom.</summary>
public enum TDDetailType
{
    Statics = 1,
    SoldierTip = 2,
    InfantryGroup = 3,
    CavalryGroup = 4,
    ArcherGroup = 5,
    ChariotGroup = 6,
    TrapTip = 7,
    TrapGroup = 8,
}
