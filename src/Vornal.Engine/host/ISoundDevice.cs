namespace Vornal.Engine;

/// <summary>Makes clips audible. Each <see cref="AudioSource"/> is one voice, and keeps its own time.</summary>
public interface ISoundDevice
{
    /// <summary>Plays the source's clip from its beginning, in place of whatever that voice was playing.</summary>
    void Start(AudioSource source);

    /// <summary>The volume or the loop flag of a playing source has changed.</summary>
    void Adjust(AudioSource source);

    /// <summary>The source was stopped or has played to its end.</summary>
    void Stop(AudioSource source);
}
