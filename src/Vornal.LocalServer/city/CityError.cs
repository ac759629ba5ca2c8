namespace Vornal.LocalServer;

/// <summary>Why a building cannot do what was asked of it.</summary>
public enum CityError
{
    BuildingBusy = 2701,
    BuildingIdle = 2702,
    NotFreeYet = 2703,
    BuildingLocked = 2704,
    NotEnoughWorkers = 2705,
    PlotTaken = 2706,
    TooManyBuildings = 2707,
}
