/// <summary>What the equipment windows share.</summary>
public static class EquipUtl
{
    /// <summary>Cells in a row of the storehouse.</summary>
    public const int ColNum = 5;
}
