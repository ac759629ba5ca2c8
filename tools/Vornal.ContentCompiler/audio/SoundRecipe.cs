namespace Vornal.ContentCompiler;

/// <summary>The layers of a sound and how they are mixed.</summary>
sealed record SoundRecipe(string[] Names)
{
    public List<Voice> Layers { get; } = [];

    /// <summary>The exact length of a sound that loops; what rings on past its end comes in at its start.</summary>
    public float Loop { get; init; }

    public float Echo { get; init; }

    /// <summary>What no sample may pass, from 0 to 1.</summary>
    public float Level { get; init; } = 0.85f;

    /// <summary>The root mean square of the loudest tenth of a second, as far as the level allows.</summary>
    public float Loudness { get; init; } = 0.14f;

    public SoundRecipe With(string setting, string value) =>
        setting switch
        {
            "loop" => this with { Loop = Voice.Number(value) },
            "echo" => this with { Echo = Voice.Number(value) },
            "loudness" => this with { Loudness = Voice.Number(value) },
            "level" => this with { Level = Math.Min(Voice.Number(value), 1) },
            _ => throw new FormatException($"Unknown setting '{setting}'."),
        };
}
