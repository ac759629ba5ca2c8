using Microsoft.Extensions.Time.Testing;

namespace Vornal.Desktop.Tests;

// What stands still behind what moves, held in a layer and laid down beneath it.
public sealed partial class PainterTests
{
    [LinuxFact]
    public void What_stands_still_behind_a_walker_is_held_in_a_layer_until_it_moves_or_changes()
    {
        var (ground, house) = (Picture(Color.Red, Color.Green), Picture(Color.Blue, Color.White));
        var (walker, houseAt, camera) = (100f, 200f, 0f);
        void Scene(DrawList list)
        {
            // Not quite opaque, so that the layer is too, as the edges of a picture are.
            list.Image(ground, new Rect(camera, 0, Screen.Width, Screen.Height), Color.White.WithAlpha(0.9f));
            for (var i = 0; i < 6; i++)
                list.Image(house, new Rect(40 + i * 110, houseAt + i * 150, 90, 120), Color.White.WithAlpha(0.8f));
            list.Image(house, new Rect(walker, 420, 30, 50), Color.White);
            list.Image(ground, new Rect(walker + 20, 430, 40, 20), Color.White.WithAlpha(0.5f));
        }
        (int Quads, int Made) WalkFor(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                walker += 1.5f;
                Draw(Scene).Dispose();
                Assert.True(window.PaintedOnlyChanges);
            }
            return window.StillLayer;
        }
        window.PrepareShaders();
        Draw(Scene).Dispose();
        Assert.Equal((0, 0), WalkFor(10));
        // The ground and the houses, not the walker, are held once they have stood still, and the layer is not made
        // again while only the walker moves.
        Assert.Equal((7, 1), WalkFor(30));
        Assert.Equal((7, 1), WalkFor(30));
        // A house that moves lets go of the layer, which is made again once it has stood still.
        houseAt += 4;
        Assert.Equal((0, 1), WalkFor(1));
        Assert.Equal((0, 1), WalkFor(28));
        Assert.Equal((7, 2), WalkFor(5));
        walker += 1.5f;
        AssertPaintedOnlyChangesAsWhole(Scene);
        // So does a frame painted whole, as when the camera moves.
        camera += 1;
        Draw(Scene).Dispose();
        Assert.False(window.PaintedOnlyChanges);
        Assert.Equal((0, 2), window.StillLayer);
        Assert.Equal((7, 3), WalkFor(40));
        walker += 1.5f;
        AssertPaintedOnlyChangesAsWhole(Scene);
    }

    [LinuxFact]
    public void A_still_layer_made_while_a_walker_moved_among_the_first_quads_is_made_again_larger_once_it_stops()
    {
        var (ground, house) = (Picture(Color.Red, Color.Green), Picture(Color.Blue, Color.White));
        var (early, late) = (100f, 100f);
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White.WithAlpha(0.9f));
            for (var i = 0; i < 4; i++)
                list.Image(house, new Rect(40 + i * 150, 100, 90, 120), Color.White.WithAlpha(0.8f));
            list.Image(house, new Rect(early, 300, 30, 50), Color.White);
            for (var i = 0; i < 6; i++)
                list.Image(house, new Rect(40 + i * 110, 500 + i * 100, 90, 80), Color.White.WithAlpha(0.8f));
            list.Image(house, new Rect(late, 420, 30, 50), Color.White);
        }
        (int Quads, int Made) WalkFor(int frames, bool both)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                (early, late) = (early + (both ? 1.5f : 0), late + 1.5f);
                Draw(Scene).Dispose();
            }
            return window.StillLayer;
        }
        window.PrepareShaders();
        Draw(Scene).Dispose();

        // The ground and the houses before the first walker, then all but the last once the first stops.
        Assert.Equal((5, 1), WalkFor(40, both: true));
        Assert.Equal((5, 1), WalkFor(20, both: false));
        Assert.Equal((12, 2), WalkFor(20, both: false));
        late += 1.5f;
        AssertPaintedOnlyChangesAsWhole(Scene);
    }

    [LinuxFact]
    public void What_stands_still_under_a_crowd_that_changes_most_of_the_window_is_held_and_laid_down_beneath_it()
    {
        var (ground, house, band) = (
            Picture(Color.Red, Color.Green),
            Picture(Color.Blue, Color.White),
            Picture(Color.Yellow, Color.Black)
        );
        var (crowd, houseAt) = (0f, 200f);
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White.WithAlpha(0.9f));
            for (var i = 0; i < 6; i++)
                list.Image(house, new Rect(40 + i * 110, houseAt + i * 150, 90, 120), Color.White.WithAlpha(0.8f));
            // Across most of the window, as a hundred marches cross the map.
            for (var row = 0; row < 16; row++)
                list.Image(band, new Rect(crowd - row * 5, row * 80, Screen.Width, 60), Color.White.WithAlpha(0.5f));
        }
        (int Quads, int Made) MoveFor(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                crowd += 1.5f;
                Draw(Scene).Dispose();
                Assert.False(window.PaintedOnlyChanges);
            }
            return window.StillLayer;
        }
        void AssertAsPaintedWhole()
        {
            crowd += 1.5f;
            using var held = Draw(Scene);
            Assert.Equal(7, window.StillLayer.Quads);
            window.RepaintsOnlyChanges = false;
            using var whole = Draw(Scene);
            window.RepaintsOnlyChanges = true;
            Assert.Equal(whole.Bytes, held.Bytes);
        }
        window.PrepareShaders();
        Draw(Scene).Dispose();
        Assert.Equal((0, 0), MoveFor(10));
        Assert.Equal((7, 1), MoveFor(30));
        Assert.Equal((7, 1), MoveFor(30));
        AssertAsPaintedWhole();
        // A house that moves lets go of the layer, which is made again once it has stood still.
        houseAt += 4;
        Assert.Equal((0, 1), MoveFor(1));
        Assert.Equal((7, 2), MoveFor(40));
        AssertAsPaintedWhole();
    }

    [LinuxFact]
    public void A_still_layer_put_aside_under_a_full_screen_window_is_laid_down_again_when_it_closes_over_the_same_scene()
    {
        var (ground, house) = (Picture(Color.Red, Color.Green), Picture(Color.Blue, Color.White));
        var (sheet, badge) = (Picture(Color.Gray, Color.Black), Picture(Color.Yellow, Color.Gray));
        var (walker, houseAt, covered) = (100f, 200f, false);
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White.WithAlpha(0.9f));
            for (var i = 0; i < 6; i++)
                list.Image(house, new Rect(40 + i * 110, houseAt + i * 150, 90, 120), Color.White.WithAlpha(0.8f));
            list.Image(house, new Rect(walker, 420, 30, 50), Color.White);
            if (covered)
            {
                list.Image(sheet, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
                list.Image(badge, new Rect(300, walker, 60, 60), Color.White);
            }
        }
        void WalkFor(int frames)
        {
            for (var frame = 0; frame < frames; frame++)
            {
                walker += 1.5f;
                Draw(Scene).Dispose();
            }
        }
        window.PrepareShaders();
        // Covered once before, so that the pictures hold the levels that those frames show too.
        covered = true;
        WalkFor(5);
        covered = false;
        WalkFor(40);
        var made = window.StillLayer.Made;
        Assert.Equal(7, window.StillLayer.Quads);

        // The window covers the city, and the layer is put aside while what lies in front of it moves.
        covered = true;
        WalkFor(5);
        Assert.Equal(0, window.StillLayer.Quads);
        covered = false;
        walker += 1.5f;
        using (var back = Draw(Scene))
        {
            Assert.False(window.PaintedOnlyChanges);
            Assert.Equal((7, made), window.StillLayer);
            window.RepaintsOnlyChanges = false;
            using var whole = Draw(Scene);
            window.RepaintsOnlyChanges = true;
            Assert.Equal(whole.Bytes, back.Bytes);
        }

        // Over a scene that changed beneath the window, it is not laid down, and another is made once that stands still.
        WalkFor(40);
        covered = true;
        WalkFor(2);
        (covered, houseAt) = (false, houseAt + 4);
        Draw(Scene).Dispose();
        Assert.Equal((0, made), window.StillLayer);
        WalkFor(40);
        Assert.Equal((7, made + 1), window.StillLayer);
        walker += 1.5f;
        AssertPaintedOnlyChangesAsWhole(Scene);
    }

    [LinuxFact]
    public void A_still_layer_that_holds_a_picture_which_sheds_a_level_is_let_go_and_the_window_shows_the_new_level()
    {
        var clock = new FakeTimeProvider();
        using var journey = new Runtime(clock);
        new SceneObject("Camera").Add<Camera>().Overlay = this;
        var (ground, checks, walker, large) = (Picture(Color.Red, Color.Green), Checks(), 100f, true);
        // The small checks sample between the first level and the second while both are held.
        void Scene(DrawList list)
        {
            list.Image(ground, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
            list.Image(checks.Whole, new Rect(300, 700, 8 / 1.52f, 8 / 1.52f), Color.White);
            for (var i = 0; i < 4; i++)
                list.Image(ground, new Rect(40 + i * 110, 200, 90, 120), Color.White.WithAlpha(0.8f));
            list.Image(ground, new Rect(walker, 420, 30, 50), Color.White);
            if (large)
                list.Image(checks.Whole, new Rect(0, 900, 200, 200), Color.White);
        }
        window.PrepareShaders();
        using (DrawUntil(Scene, () => window.Textures.LevelsOf(checks) == new GpuTextures.LevelRange(0, 1))) { }
        for (var frame = 0; frame < 40; frame++, walker++)
            Draw(Scene).Dispose();
        Assert.Equal(6, window.StillLayer.Quads);

        // Once the large checks are gone, the first level is shed after a while.
        large = false;
        for (var frame = 0; frame < 40 && window.Textures.LevelsOf(checks)!.Value.First == 0; frame++, walker++)
        {
            clock.Advance(TimeSpan.FromSeconds(1));
            Draw(Scene).Dispose();
        }
        Assert.Equal(new(1, 1), window.Textures.LevelsOf(checks));
        walker++;
        AssertPaintedOnlyChangesAsWhole(Scene);
    }
}
