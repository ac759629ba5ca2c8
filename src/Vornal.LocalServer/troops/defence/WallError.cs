namespace Vornal.LocalServer;

/// <summary>Reasons for refusing work on the wall.</summary>
public enum WallError
{
    NotBurning = 3101,
    MasonsResting = 3102,
    NothingToRepair = 3103,
}
