/// <summary>The two headings of the troop details.</summary>
public enum TDTipType
{
    Soldier = 1,
    Trap = 2,
}
