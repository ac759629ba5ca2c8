using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>One side of a fight as a war-list row draws it.</summary>
public class MassHeadVO
{
    public MassTypeEnum MassType { get; set; }

    /// <summary>The tile of the side's map object.</summary>
    public (float x, float y) Pos { get; set; }

    public string Name { get; set; } = "";

    /// <summary>The lord of the side's first troop.</summary>
    public BitPlayer? FirstPlayer { get; set; }

    /// <summary>The lord of the side's second troop; null when the side has one.</summary>
    public BitPlayer? SecondPlayer { get; set; }

    /// <summary>The world row of the side's map object.</summary>
    public WorldPB? PBData { get; set; }

    /// <summary>How many troops the side has.</summary>
    public int PersonAmt { get; set; }

    /// <summary>The map object of the enemy side.</summary>
    public int MapEntityID { get; set; }
}
