using System.Globalization;

namespace Vornal.Engine;

/// <summary>The sprites behind each frame pattern, looked up once.</summary>
sealed class FrameSets
{
    readonly Dictionary<(string Pattern, string Clip), Sprite[]> known = [];

    public Sprite[] Of(string pattern, string clip)
    {
        if (!known.TryGetValue((pattern, clip), out var frames))
            known[(pattern, clip)] = frames = pattern == "" ? [] : Find(pattern.Replace("{clip}", clip));
        return frames;
    }

    static Sprite[] Find(string pattern)
    {
        var assets = Assets.Current;
        string Name(int index) => pattern.Replace("*", string.Create(CultureInfo.InvariantCulture, $"{index}"));

        // The first frame is asked for even if it does not exist, so that the miss is reported.
        var first = assets.HasSprite(Name(0)) ? 0 : 1;
        var count = 1;
        while (pattern.Contains('*') && assets.HasSprite(Name(first + count)))
            count++;
        return [.. Enumerable.Range(first, count).Select(index => assets.Sprite(Name(index))).OfType<Sprite>()];
    }
}
