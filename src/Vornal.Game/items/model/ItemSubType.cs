/// <summary>The item table's <c>Subtypes</c> of the packs that quick buy and the resource supply offer.</summary>
public enum ItemSubType
{
    unDefined = -1,
    Food = 1101,
    Wood = 1102,
    Iron = 1103,
    Silver = 1104,
    LordExp = 1111,
    LionExp = 1112,
    LordPhyPower = 1114,
    LionEvil = 1118,
    WishTreeStone = 1119,
    PveTrialStone = 1120,
}
