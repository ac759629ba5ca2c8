/// <summary>What the equipment windows share.</summary>
public static class EquipUtl
{
    /// <summary>Cells in a row of the storehouse.</summary>
    public const int ColNum = 5;

    public static Color goldClr => Color.FromBytes(245, 240, 183);
    public static Color grayClr => Color.FromBytes(181, 181, 181);
}
