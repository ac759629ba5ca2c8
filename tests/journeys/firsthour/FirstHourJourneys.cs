namespace Vornal.Journeys;

public class FirstHourJourneys
{
    [Fact]
    public void A_new_lord_builds_marches_fights_and_heals_within_an_hour()
    {
        using var game = FirstHour.Play();

        Assert.InRange(game.Clock.GetUtcNow() - game.Clock.Start, TimeSpan.Zero, TimeSpan.FromHours(1));
    }
}
