namespace Vornal.Desktop.Tests;

public sealed class PaintFrameTests
{
    [Fact]
    public void Sorting_a_batchs_textures_by_kind_keeps_each_quad_on_its_own_texture()
    {
        Texture[] pictures = [Picture("a"), Picture("b"), Picture("c"), Picture("d")];
        var kinds = new Dictionary<Texture, int>
        {
            [pictures[0]] = 5,
            [pictures[1]] = 0,
            [pictures[2]] = 5,
            [pictures[3]] = 2,
        };
        var list = new DrawList(new GlyphAtlas());
        list.Clear(1);
        foreach (var picture in pictures.Concat(pictures.Reverse()))
            list.Image(picture.Whole, new Rect(0, 0, 10, 10), Color.White);
        var frame = new PaintFrame().Fill(list);

        frame.SortSlots(texture => kinds[texture]);

        var batch = frame.Batches[0];
        Assert.Equal(["b", "d", "a", "c"], batch.Textures.ToArray().Select(texture => texture.Name));
        Assert.Equal(
            ["a", "b", "c", "d", "d", "c", "b", "a"],
            Enumerable.Range(0, frame.QuadCount).Select(quad => batch.Textures[frame.Vertices[quad * 4].Slot].Name)
        );
    }

    static Texture Picture(string name) => new(name, 2, 2, () => new byte[16]);
}
