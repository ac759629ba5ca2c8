namespace Vornal.LocalServer;

/// <summary>The heal that is under way.</summary>
public sealed class Treatment : IPlayerState
{
    /// <summary>They count among the army's wounded, and keep their beds, until the hospital's job ends.</summary>
    public Troops Patients { get; set; } = [];
}
