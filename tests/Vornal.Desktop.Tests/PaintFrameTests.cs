using System.Runtime.CompilerServices;

namespace Vornal.Desktop.Tests;

public sealed class PaintFrameTests
{
    [Fact]
    public void A_frame_filled_again_with_fewer_batches_lets_go_of_the_textures_that_the_rest_named()
    {
        var frame = new PaintFrame();
        var earlier = FillWithPictures(frame, DrawBatch.MaxTextures * 3);

        var list = new DrawList(new GlyphAtlas());
        list.Clear(1);
        list.Image(Texture.White.Whole, new Rect(0, 0, 10, 10), Color.White);
        frame.Fill(list);
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();

        Assert.Single(frame.Batches.ToArray());
        Assert.DoesNotContain(earlier, picture => picture.IsAlive);
    }

    [MethodImpl(MethodImplOptions.NoInlining)]
    static WeakReference[] FillWithPictures(PaintFrame frame, int count)
    {
        var pictures = Enumerable
            .Range(0, count)
            .Select(index => new Texture($"Picture{index}", 1, 1, () => [0, 0, 0, 255]))
            .ToArray();
        var list = new DrawList(new GlyphAtlas());
        list.Clear(1);
        for (var index = 0; index < count; index++)
            list.Image(pictures[index].Whole, new Rect(index * 10, 0, 10, 10), Color.White);
        frame.Fill(list);
        Assert.Equal(3, frame.Batches.Length);
        return [.. pictures.Select(picture => new WeakReference(picture))];
    }
}
