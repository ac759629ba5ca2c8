namespace Vornal.LocalServer;

/// <summary>The soldiers in the player's city. Those who are elsewhere are kept by an <see cref="ISoldierKeeper"/>.</summary>
public sealed class Army : IPlayerState
{
    /// <summary>Fit to march or to defend; traps too.</summary>
    public Troops Ready { get; set; } = [];
    public Troops Wounded { get; set; } = [];

    /// <summary>Casualties for whom there was no bed, and spent traps.</summary>
    public long Fallen { get; set; }
}
