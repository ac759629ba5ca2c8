/*
 * Checks UpdateFiles.IsVersion row by row: three dotted groups of ASCII digits pass, nine digits
 * in a group but not ten, with one \n or \r\n after them, while a lone \r, a space or a NUL fails.
 */
namespace Vornal.Game.Tests;

public sealed class UpdateFilesTests
{
    [Theory]
    [InlineData("1.0.1", true)]
    [InlineData("1.0.1\n", true)]
    [InlineData("1.0.1\r\n", true)]
    [InlineData("123456789.0.10", true)]
    [InlineData("1.0.1\n\n", false)]
    [InlineData("1.0.1\r", false)]
    [InlineData("1.0", false)]
    [InlineData("1.0.1.2", false)]
    [InlineData(" 1.0.1", false)]
    [InlineData("1.0.1\0", false)]
    [InlineData("1234567890.0.1", false)]
    [InlineData("\u0661.\u0660.\u0661", false)]
    [InlineData("", false)]
    public void A_version_is_three_short_numbers_and_at_most_one_line_break(string text, bool isVersion) =>
        Assert.Equal(isVersion, UpdateFiles.IsVersion(text));
}
