/*
 * Checks the rules for what a player types or picks in the alliance settings: cleaning a name, the
 * length of a text, and the flag carousel's wrap-around. The methods under test are static and
 * work on their arguments alone, so no running game is needed.
 */
namespace Vornal.Game.Tests;

public class AllianceSettingsRulesTests
{
    [Theory]
    [InlineData("Oak Shield", "OakShield")]
    [InlineData("  [Oak] ", "【Oak】")]
    [InlineData("Oak\nShield", "OakShield")]
    [InlineData("[b]Oak[-]", "【b】Oak【-】")]
    [InlineData("\tOak\t", "Oak")]
    public void A_name_loses_its_blanks_and_line_feeds_and_can_hold_no_markup(string typed, string kept) =>
        Assert.Equal(kept, UnionTextRules.CleanName(typed));

    [Theory]
    [InlineData("", false)]
    [InlineData("   ", false)]
    [InlineData(" Hold the line ", true)]
    [InlineData(300, true)]
    [InlineData(301, false)]
    public void A_text_is_sent_only_when_it_is_neither_empty_nor_too_long_once_trimmed(object text, bool sent)
    {
        // A number stands for a text of that length with two blanks on either side. At 300 the
        // string has 304 characters and still passes, so the limit applies after trimming.
        var written = text is int length ? "  " + new string('a', length) + "  " : (string)text;
        Assert.Equal(sent, UnionTextRules.CanSend(written, 300));
    }

    /// <summary>
    /// Places wrap in both directions: -1 and -5 both land on index 3, the fourth flag. The plain
    /// remainder operator would give -1 there.
    /// </summary>
    [Theory]
    [InlineData(0, "TY_QiZhi01")]
    [InlineData(3, "TY_QiZhi04")]
    [InlineData(4, "TY_QiZhi01")]
    [InlineData(-1, "TY_QiZhi04")]
    [InlineData(-4, "TY_QiZhi01")]
    [InlineData(-5, "TY_QiZhi04")]
    public void The_flag_carousel_repeats_its_four_flags_both_ways(int place, string flag) =>
        Assert.Equal(flag, UnionSetFlagPopup.FlagAt(place, 4));
}
