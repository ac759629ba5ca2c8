namespace Vornal.Engine;

/// <summary>A mistake in a template or theme file.</summary>
public sealed class TemplateException(SourceLine at, string problem) : Exception($"{at}: {problem}")
{
    public SourceLine At { get; } = at;
    public string Problem { get; } = problem;
}
