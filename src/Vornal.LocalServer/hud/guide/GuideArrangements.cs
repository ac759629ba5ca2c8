namespace Vornal.LocalServer;

/// <summary>Sets a player's place in the guide for a test. The client learns of it on entering the game.</summary>
public static class GuideArrangements
{
    public static Player FinishGuide(this Player player)
    {
        var nodes = player.Realm.Tables.All<NewbieGuidePB>().Select(node => node.ID);
        player.RestartGuide().Get<GuideProgress>().Finished.AddRange(nodes);
        return player;
    }

    public static Player RestartGuide(this Player player)
    {
        player.Get<GuideProgress>().Finished.Clear();
        return player;
    }
}
