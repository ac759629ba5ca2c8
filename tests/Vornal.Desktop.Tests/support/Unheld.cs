using System.Runtime.CompilerServices;

namespace Vornal.Desktop.Tests;

/// <summary>Pictures that a test shows once and lets go of, to see that nothing that showed them still holds them.</summary>
static class Unheld
{
    /// <summary>
    /// Shows a list of so many pictures of one texel, ten pixels apart in a row, and gives weak references to them. Made
    /// and shown in a call of its own, the list is held by nothing once it returns.
    /// </summary>
    [MethodImpl(MethodImplOptions.NoInlining)]
    public static WeakReference[] ShownOnce(int count, Action<DrawList> show)
    {
        var shown = Enumerable
            .Range(0, count)
            .Select(index => new Texture($"Picture{index}", 1, 1, () => [0, 0, 0, 255]))
            .ToArray();
        var list = new DrawList(new GlyphAtlas());
        list.Clear(1);
        for (var index = 0; index < count; index++)
            list.Image(shown[index].Whole, new Rect(index * 10, 0, 10, 10), Color.White);
        show(list);
        return [.. shown.Select(picture => new WeakReference(picture))];
    }

    /// <summary>A list of one white picture, which shows none of those.</summary>
    public static DrawList Other()
    {
        var list = new DrawList(new GlyphAtlas());
        list.Clear(1);
        list.Image(Texture.White.Whole, new Rect(0, 0, 10, 10), Color.White);
        return list;
    }

    /// <summary>Collects what nothing holds, finalizers and all.</summary>
    public static void Collect()
    {
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
    }
}
