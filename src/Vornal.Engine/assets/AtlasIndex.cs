namespace Vornal.Engine;

/// <summary>The index of the compiled art: its pages, and the drawing behind each alias.</summary>
public sealed record AtlasIndex(AtlasPage[] Pages, Dictionary<string, string> Aliases);
