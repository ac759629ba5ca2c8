/*
 * Fills the screen with sprites and labels at random places, as a heavy load for the benchmarks
 * that call Build. The random numbers come from a fixed seed and are drawn in a fixed order, so
 * each run gets the same scene; a draw added in between would shift the ones after it.
 */
namespace Vornal.Benchmarks;

/// <summary>A screen of 1,000 sprites, whose atlas pages alternate in depth, under 200 outlined labels.</summary>
static class CrowdedScene
{
    const int PageCount = 4;
    const int PageSize = 1024;

    public static void Build()
    {
        var random = new Random(1);
        // Drawn in by half a unit on each side, so that sprites near the edge keep their position
        // well within sight.
        var sight = new SceneObject("Camera").Add<Camera>().Sight.Inflate(-0.5f);
        var pages = Enumerable.Range(0, PageCount).Select(_ => Page(random)).ToArray();
        for (var i = 0; i < 1000; i++)
        {
            // Picks one of the 8 by 8 cells of 128 pixels that fill a page of 1024.
            var region = new Rect(random.Next(8) * 128, random.Next(8) * 128, 128, 128);
            var sprite = new Sprite("Tree", pages[i % PageCount], region, new Vector2(64));
            var at = Somewhere();
            new SceneObject("Tree").Add(new SpriteView { Sprite = sprite }).Transform.LocalPosition = at.WithZ(
                at.Y / 100
            );
        }

        var widgets = new SceneObject("Widgets").Add<WidgetRoot>().Node;
        for (var i = 0; i < 200; i++)
        {
            var label = new SceneObject("Name", widgets).Add(new Label { Text = $"Level {i}", Outline = true });
            // Somewhere gives scene units, which the widgets need as pixels.
            label.Transform.LocalXY = Somewhere() * Sprite.PixelsPerUnit;
        }

        Vector2 Somewhere() => sight.Min + sight.Size * new Vector2(random.NextSingle(), random.NextSingle());
    }

    static Texture Page(Random random)
    {
        var pixels = new byte[PageSize * PageSize * 4];
        random.NextBytes(pixels);
        return new Texture("Page", PageSize, PageSize, () => pixels);
    }
}
