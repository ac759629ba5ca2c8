namespace Vornal.Engine;

/// <summary>
/// Plays one of its node's clips at a time, and is itself the clip that it starts with whenever it is switched on. If its
/// frames hold "{clip}", it also serves for every name that no other clip has.
/// </summary>
public sealed class Animator : Clip
{
    readonly List<BoundTrack> tracks = [];
    Clip? clip;
    Sprite[] frames = [];
    SpriteView? view;
    bool isBound;
    float elapsed;
    int turn;

    public float Speed { get; set; } = 1;

    /// <summary>Starts looping clips at a point of its own, so that neighbours do not move in step.</summary>
    public bool Stagger { get; set; }

    /// <summary>A name with "left" in it shows the frames of its twin with "right", flipped.</summary>
    public bool MirrorsLeft { get; set; }

    /// <summary>The name of the clip that is playing, or holding its last pose.</summary>
    public string Playing { get; private set; } = "";

    /// <summary>Whether a clip that plays once has reached its end.</summary>
    public bool IsFinished { get; private set; }

    /// <summary>Switches to a clip. One that is playing already goes on, unless it is to start again.</summary>
    public void Play(string name, bool fromStart = false)
    {
        if (clip != null && name == Playing && !IsFinished && !fromStart)
            return;
        if (
            (FindClip(name, static candidate => candidate.Id) ?? (Frames.Contains("{clip}") ? this : null)) is { } found
        )
            Begin(found, name);
        else
            Runtime.ReportMissing("clip", $"{name} on {Node.Path}");
    }

    public void Trigger(string trigger)
    {
        if (FindClip(trigger, static candidate => candidate.On) is { } found)
            Begin(found, found.Id);
        else
            Runtime.ReportMissing("trigger", $"{trigger} on {Node.Path}");
    }

    protected override void OnEnabled()
    {
        if (clip == null && (Id != "" || !Frames.Contains("{clip}")))
            Begin(this, Id);
    }

    protected override void OnDisabled() => End();

    // Late, so that a clip chosen in this frame is seen in this frame, played from where the code has just put the parts.
    protected override void OnLateFrame()
    {
        if (clip is not { } playing || IsFinished)
            return;
        var length =
            playing.Length > 0 ? playing.Length
            : frames.Length > 0 ? frames.Length / playing.Fps
            : 1;
        if (!isBound)
            Bind(playing, length);
        var (before, startedTurn) = (elapsed / length, turn);
        elapsed += Runtime.Delta * Speed;
        var share = elapsed / length;
        Show(playing.Loops ? share % 1 : Math.Min(share, 1));
        SendEvents(playing, before, share);
        if (share < 1 || turn != startedTurn)
            return;

        elapsed %= length;
        IsFinished = !playing.Loops;
        if (playing.Loops)
            SendEvents(playing, 0, share % 1);
        else if (playing.Next != "")
            Play(playing.Next);
    }

    Clip? FindClip(string wanted, Func<Clip, string> key)
    {
        for (var i = 0; i < Node.Components.Count; i++)
        {
            if (Node.Components[i] is Clip candidate && key(candidate) == wanted)
                return candidate;
        }
        return null;
    }

    void Begin(Clip next, string name)
    {
        End();
        (clip, Playing) = (next, name);
        var isMirrored = MirrorsLeft && name.Contains("left");
        frames = Runtime.Get<FrameSets>().Of(next.Frames, isMirrored ? name.Replace("left", "right") : name);
        view = frames.Length > 0 ? Node.GetInTree<SpriteView>() : null;
        if (MirrorsLeft)
            view?.FlipX = isMirrored;
        Show(0);
    }

    void End()
    {
        // Restoring may switch this very node, and so come back here.
        while (tracks is [.., var last])
        {
            tracks.RemoveAt(tracks.Count - 1);
            last.Restore();
        }
        (clip, Playing, IsFinished, isBound, elapsed) = (null, "", false, false, 0);
        turn++;
    }

    void Bind(Clip playing, float length)
    {
        isBound = true;
        if (Stagger && playing.Loops)
            elapsed = length * Noise.At(Node.Serial, 0);
        foreach (var track in playing.Keys?.All ?? [])
        {
            if (Node.Find(track.Part) is { } part)
                tracks.Add(new BoundTrack(track, part));
            else
                Runtime.ReportMissing("node", $"{Node.Path}/{track.Part}");
        }
    }

    void Show(float share)
    {
        view?.Sprite = frames[Math.Min((int)(share * frames.Length), frames.Length - 1)];
        for (var i = 0; i < tracks.Count; i++)
            tracks[i].Apply(share);
    }

    void SendEvents(Clip playing, float from, float to)
    {
        foreach (var clipEvent in playing.Events)
        {
            if (clip == playing && clipEvent.Share >= from && (clipEvent.Share < to || to >= 1))
                clipEvent.Send(Node);
        }
    }
}
