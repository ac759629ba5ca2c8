namespace Vornal.LocalServer;

/// <summary>Why a task's reward cannot be claimed.</summary>
public enum TaskError
{
    NotDone = 551,
}
