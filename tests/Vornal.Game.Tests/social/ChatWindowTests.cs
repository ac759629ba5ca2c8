/*
 * Checks that WrapCoordinate puts angle brackets around each pair of numbers joined by a colon and
 * leaves the rest of the text as typed.
 */
namespace Vornal.Game.Tests;

public class ChatWindowTests
{
    /// <summary>
    /// "1:22" also occurs inside "11:22", and a pair may come twice, so each must be marked at its
    /// own place. Of "12345" only the last four digits belong to the pair.
    /// </summary>
    [Theory]
    [InlineData("Hello World 10:20", "Hello World <10:20>")]
    [InlineData("go 12:34 or 12:34", "go <12:34> or <12:34>")]
    [InlineData("11:22 1:22", "<11:22> <1:22>")]
    [InlineData("12345:6", "1<2345:6>")]
    [InlineData("at 09:30, 1200:1200!", "at <09:30>, <1200:1200>!")]
    [InlineData("no place : here 12: :34", "no place : here 12: :34")]
    [InlineData("   ", "   ")]
    public void Each_place_of_a_text_is_marked_where_it_stands(string typed, string sent) =>
        Assert.Equal(sent, ChatMainMediator.WrapCoordinate(typed));
}
