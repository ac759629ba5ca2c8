/// <summary>What a row of the storehouse lists.</summary>
public enum Mode
{
    Inventory = 0,
    Equip = 1,
}
