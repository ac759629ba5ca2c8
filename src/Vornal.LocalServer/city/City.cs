/*
 * Holds one player's buildings and the counter that numbers new ones.
 */
namespace Vornal.LocalServer;

/// <summary>The player's buildings.</summary>
public sealed class City : IPlayerState
{
    public List<Building> Buildings { get; } = [];
    public int LastBuildingId { get; set; }
}
