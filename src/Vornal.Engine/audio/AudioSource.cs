namespace Vornal.Engine;

/// <summary>One voice. It keeps time by the clock, so it starts and ends alike with or without a sound device.</summary>
public sealed class AudioSource : Component
{
    bool isStarted;
    double startedAt;

    /// <summary>Another clip stops the one that is playing.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    /// <summary>From 0 to 1.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            Adjust();
        }
    } = 1;

    /// <summary>Switched off while playing, it lets the current round finish.</summary>
    public bool Loop
    {
        get;
        set
        {
            if (IsPlaying)
                startedAt = Runtime.RealNow - Position;
            else
                Stop();
            field = value;
            Adjust();
        }
    }

    public bool IsPlaying => isStarted && (Loop || Runtime.RealNow - startedAt < Clip?.Length);

    /// <summary>Seconds into the clip; 0 when silent.</summary>
    public double Position => IsPlaying && Clip is { Length: > 0 } ? (Runtime.RealNow - startedAt) % Clip.Length : 0;

    /// <summary>Plays the clip from its beginning, also if it is playing already.</summary>
    public void Play()
    {
        if (Clip == null || !IsRunning)
            return;
        (isStarted, startedAt) = (true, Runtime.RealNow);
        Host.Current.Sound?.Start(this);
    }

    public void Stop()
    {
        if (!isStarted)
            return;
        isStarted = false;
        Host.Current.Sound?.Stop(this);
    }

    protected override void OnFrame()
    {
        if (!IsPlaying)
            Stop();
    }

    protected override void OnDisabled() => Stop();

    void Adjust()
    {
        if (isStarted)
            Host.Current.Sound?.Adjust(this);
    }
}
