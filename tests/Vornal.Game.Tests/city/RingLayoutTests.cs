/*
 * Pins the places that FunctionWindow.GetItemPosition gives: the index counts from 1, left to
 * right, and the row is centred on x = 0, so five buttons run from -230 to 230.
 */
namespace Vornal.Game.Tests;

public class RingLayoutTests
{
    [Theory]
    [InlineData(1, 1, 0, -110)]
    [InlineData(2, 2, 60, -110)]
    [InlineData(3, 1, -120, -90)]
    [InlineData(5, 1, -230, -50)]
    [InlineData(5, 5, 230, -50)]
    [InlineData(4, 2, -60, -110)]
    [InlineData(6, 1, -300, -50)]
    public void The_buttons_lie_on_an_arc(int count, int index, float x, float y) =>
        Assert.Equal(new Vector3(x, y, 0), FunctionWindow.GetItemPosition(count, index));
}
