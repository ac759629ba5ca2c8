using System.Threading;

namespace Vornal.Journeys;

/// <summary>What a journey needs to know when it is played in a real window for its pictures.</summary>
/// <param name="Language">The name of the language to play in.</param>
/// <param name="Take">Saves what the current runtime shows, unless there is a better picture of that name.</param>
public sealed record Tour(string Language, Action<Shot> Take)
{
    static readonly AsyncLocal<Tour?> current = new();

    /// <summary>Runs each frame, for whoever wants to time or show it.</summary>
    public Action<Runtime> Step { get; init; } = runtime => runtime.Step();

    /// <summary>
    /// Runs each frame of a game that joined another journey's world; by default as <see cref="Step"/>. A player's
    /// window shows one game, so a window that stands for it paints the world's first game alone.
    /// </summary>
    public Action<Runtime>? StepBeside { get; init; }

    /// <summary>Hears each text in view that is printed smaller than the look allows, once a place.</summary>
    public Action<string> NoteSmallText { get; init; } = _ => { };

    /// <summary>Hears each text in view that is printed smaller than its layout's size for want of room, once a place.</summary>
    public Action<string> NoteShrunkText { get; init; } = _ => { };

    /// <summary>Null in a plain test run.</summary>
    public static Tour? Current
    {
        get => current.Value;
        set => current.Value = value;
    }
}
