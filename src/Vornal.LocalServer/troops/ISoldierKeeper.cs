namespace Vornal.LocalServer;

/// <summary>A feature that holds soldiers of a player who are neither ready in the city nor in its hospital.</summary>
public interface ISoldierKeeper
{
    Troops SoldiersOf(Player player);
}
