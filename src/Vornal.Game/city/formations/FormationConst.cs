/// <summary>How the soldiers stand on the parade ground.</summary>
public static class FormationConst
{
    public const string Infantry = "Infantry";
    public const string Cavalry = "Cavalry";
    public const string Archer = "Archer";
    public const string Chariot = "Chariot";

    /// <summary>The soldiers that one figure stands for.</summary>
    public const float OneConvertMany = 20;
    public const int RowTotalEach = 9;
    public const int ColumnEach = 4;

    /// <summary>The rows of a block. An empty row lies between two blocks.</summary>
    public const int RowSingle = 3;

    /// <summary>From one figure to the next in its row.</summary>
    public static readonly Vector3 RowOffset = new(0.25f, 0.12138636f, 0);

    /// <summary>From one row to the next.</summary>
    public static readonly Vector3 ColOffset = new(0.25f, -0.12665366f, 0);

    public static readonly Vector2 InfantryLS = Vector2.One;
    public static readonly Vector2 CavalryLs = new(0.9f);
    public static readonly Vector2 ArcherLs = Vector2.One;
    public static readonly Vector2 ChariotLs = new(0.6f);
}
