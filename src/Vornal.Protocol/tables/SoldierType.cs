/// <summary>The troop types of the soldier table.</summary>
public enum SoldierType
{
    Cavalry = 1,
    Infantry = 2,
    Archer = 3,
    Chariot = 4,
    Trap = 5,
}
