namespace Vornal.LocalServer;

/// <summary>Why a task's reward or a chest of the day's points cannot be claimed.</summary>
public enum TaskError
{
    NotDone = 551,
    ChestShut = 552,
    ChestClaimed = 553,
}
