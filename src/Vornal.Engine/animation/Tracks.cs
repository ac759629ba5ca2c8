namespace Vornal.Engine;

/// <summary>The tracks of a clip, written one after another with semicolons between them.</summary>
public sealed class Tracks(IReadOnlyList<Track> all) : IAsset
{
    public IReadOnlyList<Track> All { get; } = all;

    public static Tracks Parse(string text) =>
        new([
            .. text.Split(';', StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries)
                .Select(Track.Parse),
        ]);
}
