namespace Vornal.LocalServer;

/// <summary>
/// A world's turns that come round at a steady pace, such as the computer members' errands, kept with the state that
/// they change so that they go on after a restart.
/// </summary>
public interface IBeats
{
    /// <summary>When the next turn comes; 0 while none is planned.</summary>
    int NextBeat { get; set; }

    /// <summary>How many turns have come: the count that their choices follow, so that they draw no lots.</summary>
    int LastBeat { get; set; }
}
