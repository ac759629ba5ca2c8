/*
 * Checks the sheet of level bonuses by making 205 the lion's character on the server and reading
 * the sheet's cells in order.
 */
using static Vornal.Journeys.LionSteps;

namespace Vornal.Journeys;

public class LionLevelBonusJourneys
{
    [Fact]
    public void The_level_bonuses_list_each_band_of_the_current_character()
    {
        using var game = Journey.InCity(player => player.Get<Lion>().Character = 205);

        game.OpenLevelBonuses().Picture("bands");
        game.See("Level Bonuses", LevelBonuses);
        var cells = game.FindAll(LevelBonuses + "/root")
            .Single()
            .Children.Select(child => child.Get<Label>())
            .OfType<Label>()
            .Select(label => Markup.Strip(label.Text));
        // Two headings, then each band's level before its bonus: level 11 goes with 10%.
        Assert.Equal(
            [UIUtil.XLAT("LionLevel"), UIUtil.XLAT("ExtraEffect"), "1", "0%", "11", "10%", "21", "25%"],
            cells
        );
    }
}
