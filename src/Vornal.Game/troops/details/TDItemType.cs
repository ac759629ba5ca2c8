/// <summary>The templates from which the troop details' rows are copied.</summary>
public enum TDItemType
{
    Statics = 1,
    Tip = 2,
    Group = 3,
    Soldier = 4,
    Seperate = 5,
}
