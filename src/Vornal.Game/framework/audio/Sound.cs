/// <summary>One clip and the source that it holds while it plays.</summary>
/// <param name="reload">When given, the clip is let go as the sound stops, and read again by this when it plays again.</param>
public class Sound(string name, SoundsType type, AudioClip clip, Func<AudioClip?>? reload = null)
{
    bool bUpdate;

    public string name { get; } = name;
    public SoundsType mType { get; } = type;

    /// <summary>Null while a sound that is read again on playing is silent.</summary>
    public AudioClip? clip { get; private set; } = clip;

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

    public float progress => clip is { Length: > 0 } playing ? (float)(source?.Position ?? 0) / playing.Length : 0;

    /// <summary>A sound that is stopped keeps its source, unless it lets its clip go. One that is playing starts over.</summary>
    public void PlayOrPause(bool play, bool pauseOthers)
    {
        if (play && pauseOthers)
            AudioManager.Instance.StopOthers(this);
        if (play)
        {
            if ((clip ??= reload?.Invoke()) == null)
                return;
            source?.Clip = clip;
            Reset();
        }
        else if (clip != null && source?.Clip == clip && playing)
        {
            source.Stop();
            bUpdate = false;
            LetGo();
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
        LetGo();
        callback?.Invoke(this);
    }

    void LetGo()
    {
        if (reload == null)
            return;
        if (source is { } held && held.Clip == clip)
        {
            held.Clip = null;
            source = null;
        }
        clip = null;
    }

    internal void Tick()
    {
        if (bUpdate && finished)
            Stop();
    }
}
