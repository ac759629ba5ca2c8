using System.Globalization;
using Vornal.PB.Table;

namespace Vornal.Game.Tests;

public sealed class UIUtilTests : RunningGame
{
    [Theory]
    [InlineData("Ab1", 3, true)]
    [InlineData("领主", 4, true)]
    [InlineData("aç", 2, false)]
    [InlineData("a b", 3, false)]
    public void Names_are_measured_and_checked(string name, int length, bool isValid) =>
        Assert.Equal((length, isValid), (UIUtil.GetUtf8FixLen(name), UIUtil.CheckNameValid(name)));

    [Fact]
    public void Percentages_keep_their_point_in_any_culture()
    {
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("tr-TR");
        TableRig.Add<AttributeTable>(
            new AttributeData
            {
                attributePB =
                {
                    new()
                    {
                        ID = 1,
                        Index = "Speed",
                        IsPercent = 1,
                    },
                },
            }
        );

        Assert.Equal(("12.5%", ""), (UIUtil.GetAttrString("Speed", 1250), UIUtil.GetAttrString("Luck", 1)));
    }

    [Theory]
    [InlineData("#49cef9", "49CEF9FF")]
    [InlineData("0x49cef980", "49CEF980")]
    [InlineData("49CEF9ab1", "49CEF9FF")]
    [InlineData("#49ce", "00000000")]
    [InlineData("#49cefg", "00000000")]
    public void Colours_are_read_or_come_out_clear(string text, string expected) =>
        Assert.Equal(expected, ColorUtil.ToHex(ColorUtil.HexToColor(text)));

    [Theory]
    [InlineData(60, "00FF0099")]
    [InlineData(101, "00000000")]
    public void Alpha_in_percent_must_lie_in_range(int percent, string expected) =>
        Assert.Equal(expected, ColorUtil.ToHex(ColorUtil.HexToColor3WithAlphaPercent("#00ff00", percent)));
}
