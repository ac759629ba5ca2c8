namespace Vornal.LocalServer;

/// <summary>Why a stage box of the gold activity cannot be drawn.</summary>
public enum ActivityError
{
    NotRunning = 4551,
    BoxShut = 4552,
    BoxDrawn = 4553,
}
