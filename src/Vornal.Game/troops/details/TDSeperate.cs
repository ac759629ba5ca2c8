/// <summary>The place of each soldier group in the troop details.</summary>
public enum TDSeperate
{
    Infantry = 1,
    Cavalry = 2,
    Archer = 3,
    Chariot = 4,
}
