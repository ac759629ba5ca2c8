using Vornal.Map;

namespace Vornal.Journeys;

public class MapJourneys
{
    [Fact]
    public void The_map_opens_at_the_own_castle()
    {
        using var game = Journey.InCity().GoToMap().Picture("home");
        Assert.True(TileGridDataMgr.Instance.IsSelfCastleVisiable());
    }
}
