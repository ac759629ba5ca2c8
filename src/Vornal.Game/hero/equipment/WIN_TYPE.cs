/// <summary>Which list of the storehouse has changed.</summary>
public enum WIN_TYPE
{
    INVENTORY = 0,
    EQUIPPING = 1,
}
