namespace Vornal.Engine;

/// <summary>One motion that the <see cref="Animator"/> on the same node can play: frames, keyed parts or both.</summary>
public class Clip : Component
{
    /// <summary>The name by which code plays it. Each clip of a node needs its own.</summary>
    public string Id { get; set; } = "";

    /// <summary>The trigger that starts it.</summary>
    public string On { get; set; } = "";

    /// <summary>Names of sprites for the node's view: "*" counts up from 0 or 1, "{clip}" is the name played.</summary>
    public string Frames { get; set; } = "";

    public float Fps { get; set; } = 10;

    public Tracks? Keys { get; set; }

    /// <summary>In seconds. Left out, the frames and their rate decide, or else it is one second.</summary>
    public float Length { get; set; }

    /// <summary>Holds its last pose instead of looping.</summary>
    public bool Once { get; set; }

    /// <summary>The clip that follows this one, instead of its looping.</summary>
    public string Next { get; set; } = "";

    public ClipEvent[] Events { get; set; } = [];

    internal bool Loops => !Once && Next == "";
}
