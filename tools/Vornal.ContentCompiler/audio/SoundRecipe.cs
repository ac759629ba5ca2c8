namespace Vornal.ContentCompiler;

/// <summary>The layers of a sound and how they are mixed.</summary>
sealed record SoundRecipe(string[] Names)
{
    public List<Voice> Layers { get; } = [];

    /// <summary>The exact length of a sound that loops; what rings on past its end comes in at its start.</summary>
    public float Loop { get; init; }

    public float Echo { get; init; }

    /// <summary>The loudest sample, from 0 to 1.</summary>
    public float Level { get; init; } = 0.6f;

    public SoundRecipe With(string setting, string value) =>
        setting switch
        {
            "loop" => this with { Loop = Voice.Number(value) },
            "echo" => this with { Echo = Voice.Number(value) },
            "level" => this with { Level = Math.Min(Voice.Number(value), 1) },
            _ => throw new FormatException($"Unknown setting '{setting}'."),
        };
}
