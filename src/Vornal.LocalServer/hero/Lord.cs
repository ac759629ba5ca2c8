namespace Vornal.LocalServer;

/// <summary>The player's profile.</summary>
public sealed class Lord : IPlayerState
{
    /// <summary>Empty until the role is created.</summary>
    public string Name { get; set; } = "";
    public int Icon { get; set; } = 1;
    public int Level { get; set; } = 1;
    public int Exp { get; set; }

    /// <summary>Whether the next point of stamina is on its way.</summary>
    public bool IsRecovering { get; set; }

    /// <summary>The highest level of monster defeated.</summary>
    public int KillLevel { get; set; }

    /// <summary>0 without an alliance.</summary>
    public int AllianceId { get; set; }

    /// <summary>Whether other lords may see the pieces that this one wears.</summary>
    public bool ShowsEquipment { get; set; } = true;

    public bool HasRole => Name != "";
}
