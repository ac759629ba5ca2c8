/// <summary>One clip and the source that it holds while it plays.</summary>
public class Sound(string name, SoundsType type, AudioClip clip)
{
    bool bUpdate;

    public string name { get; } = name;
    public SoundsType mType { get; } = type;
    public AudioClip clip { get; } = clip;

    public AudioSource? source { get; set; }

    /// <summary>Called when the sound has played to its end.</summary>
    public Action<Sound>? callback { get; init; }
    public bool loop { get; init; }

    /// <summary>Starting it stops the other sounds of its type.</summary>
    public bool interrupts { get; init; }

    public bool playing
    {
        get => source is { IsPlaying: true };
        set => PlayOrPause(value, interrupts);
    }

    public bool finished => !loop && !playing;

    public float progress => (float)(source?.Position ?? 0) / clip.Length;

    /// <summary>A sound that is stopped keeps its source. One that is playing starts over.</summary>
    public void PlayOrPause(bool play, bool pauseOthers)
    {
        if (play && pauseOthers)
            AudioManager.Instance.StopOthers(this);
        if (play)
        {
            source?.Clip = clip;
            Reset();
        }
        else if (source?.Clip == clip && playing)
        {
            source.Stop();
            bUpdate = false;
        }
    }

    /// <summary>Plays from the beginning.</summary>
    public void Reset()
    {
        bUpdate = source != null;
        source?.Loop = loop;
        source?.Play();
    }

    /// <summary>Ends the sound and frees its source.</summary>
    public void Stop()
    {
        if (source == null)
            return;
        source.Clip = null;
        (source, bUpdate) = (null, false);
        callback?.Invoke(this);
    }

    internal void Tick()
    {
        if (bUpdate && finished)
            Stop();
    }
}
