namespace Vornal.LocalServer;

/// <summary>The player's lion. Each player has one, from the start.</summary>
public sealed class Lion : IPlayerState
{
    public const int Id = 1;

    public string Name { get; set; } = "Sable";
    public int Level { get; set; } = 1;

    /// <summary>Within the level.</summary>
    public int Exp { get; set; }

    /// <summary>0 until the first list; then a row of the character table.</summary>
    public int Character { get; set; }

    /// <summary>The free claims of experience taken on <see cref="FreeDay"/>.</summary>
    public int FreeUsed { get; set; }
    public long FreeDay { get; set; }

    /// <summary>The level of each skill learned; a skill not yet unlocked is absent.</summary>
    public Dictionary<int, int> Skills { get; set; } = [];

    /// <summary>The march that the lion is with, 0 at home.</summary>
    public int MarchId { get; set; }
}
