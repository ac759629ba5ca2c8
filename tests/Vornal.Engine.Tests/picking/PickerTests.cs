/*
 * Lays overlapping hit areas at different depths and checks which one a point picks, or that it
 * picks none.
 */
namespace Vornal.Engine.Tests;

public sealed class PickerTests : FrameTest
{
    [Theory]
    [InlineData(9.5f, 0.5f, "Corner")]
    [InlineData(8.5f, 1.5f, "Ground")] // in the notch of the L
    [InlineData(10.5f, 0.5f, "Ground")] // where it would be if it were not mirrored
    [InlineData(50, 0, null)]
    public void The_nearest_area_that_is_on_and_holds_the_point_is_picked(float x, float y, string? expected)
    {
        var corner = Area("Corner", new(10, 0, 1));
        corner.Polygon = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 2), new(0, 2)];
        // Mirrored about x = 10, the L covers x from 8 to 10: the point (8.5, 1.5) is (1.5, 1.5)
        // in its own space, within the notch.
        corner.Transform.LocalScale = new(-1, 1);
        Area("Ground", new(0, 0, 5));
        // This area and the overlay lie nearest, at depth 0, and would win if they counted.
        Area("Off", Vector3.Zero).Enabled = false;
        Area("Overlay", Vector3.Zero).Node.Layer = "UI";

        Assert.Equal(expected, Picker.Current.At(new Vector2(x, y))?.Node.Name);
    }

    static HitArea Area(string name, Vector3 position) =>
        new SceneObject(name) { Transform = { Position = position } }.Add(new HitArea { Size = new(40) });
}
