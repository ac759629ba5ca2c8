namespace Vornal.Journeys;

public class CityJourneys
{
    const string Ring = "BuildFunction Panel";

    [Fact]
    public void The_ring_opens_on_a_tap_follows_the_taps_and_closes()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Infantry));

        game.TapBuilding(BuildType.Castle).See("City Info", Ring).Picture("castle");
        game.TapBuilding(BuildType.Infantry).See("Train", Ring).Picture("barracks");
        Assert.False(game.Shows("City Info"));
        game.TapBuilding(BuildType.Infantry);
        Assert.False(game.Has(Ring));

        game.TapBuilding(BuildType.Farm).See("Owned:0", Ring).Picture("farm");
        game.Drag(new Vector2(360, 400), new Vector2(500, 400));
        Assert.False(game.Has(Ring));
    }
}
