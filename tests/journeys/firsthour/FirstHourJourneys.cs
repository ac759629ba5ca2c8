/*
 * Runs two scripted sessions, whose steps FirstHour and FirstDay hold, and checks how far the
 * game's clock has moved from its start.
 */
using Vornal.LocalServer;

namespace Vornal.Journeys;

public class FirstHourJourneys
{
    [Fact]
    public void A_new_lord_builds_marches_fights_and_heals_within_an_hour()
    {
        using var game = FirstHour.Play();

        Assert.InRange(game.Clock.GetUtcNow() - game.Clock.Start, TimeSpan.Zero, TimeSpan.FromHours(1));
    }

    [Fact]
    public void A_new_lord_plays_a_whole_first_day_and_comes_back_the_next()
    {
        // Declared first, so disposed last: the translator outlives the game that was given it.
        using var translator = TranslationStandIn.Start();
        using var game = FirstDay.Play(translator);

        Assert.Equal(game.Clock.Start.Date.AddDays(1), game.Clock.GetUtcNow().Date);
    }
}
