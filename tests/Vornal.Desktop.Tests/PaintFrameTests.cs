/*
 * Fills one frame twice and checks that pictures shown only by the larger first list are no longer
 * alive after a collection.
 */
namespace Vornal.Desktop.Tests;

public sealed class PaintFrameTests
{
    [Fact]
    public void A_frame_filled_again_with_fewer_batches_lets_go_of_the_textures_that_the_rest_named()
    {
        var frame = new PaintFrame();
        // Textures for three full batches, so the one batch filled next leaves two behind that
        // could still hold theirs.
        var earlier = Unheld.ShownOnce(DrawBatch.MaxTextures * 3, list => frame.Fill(list));
        Assert.Equal(3, frame.Batches.Length);

        frame.Fill(Unheld.Other());
        Unheld.Collect();

        Assert.Single(frame.Batches.ToArray());
        Assert.DoesNotContain(earlier, picture => picture.IsAlive);
    }
}
