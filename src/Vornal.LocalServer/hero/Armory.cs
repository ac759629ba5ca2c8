namespace Vornal.LocalServer;

/// <summary>The lord's pieces of equipment, what is worn, and the forge's one job.</summary>
public sealed class Armory : IPlayerState
{
    /// <summary>
    /// The first server id of a piece. The ids lie above every item's id, so that an id that the client reads may be
    /// either without doubt.
    /// </summary>
    public const int FirstSerial = 700_000_001;

    public int NextSerial { get; set; } = FirstSerial;

    /// <summary>Every piece owned, worn or not: its configuration id by its server id.</summary>
    public SortedDictionary<int, int> Pieces { get; } = [];

    /// <summary>The server id of the piece worn in each part type.</summary>
    public SortedDictionary<int, int> Worn { get; } = [];

    public ForgeJob? Forge { get; set; }

    public bool IsWorn(int serial) => Worn.ContainsValue(serial);
}

/// <summary>A piece in the forge; its server id is given when it is finished.</summary>
public sealed class ForgeJob
{
    public int CfgId { get; set; }
    public int Begin { get; set; }
    public int End { get; set; }

    /// <summary>0 while it is forged.</summary>
    public int Serial { get; set; }

    public bool IsFinished => Serial != 0;
}
