namespace Vornal.LocalServer;

/// <summary>Sets up a player's main line of tasks for a test.</summary>
public static class TaskArrangements
{
    /// <summary>Makes the task of that id the next to be claimed, as if the ones before it had been.</summary>
    public static Player OnTask(this Player player, int id)
    {
        player.Get<MainLine>().TaskId = id;
        return player;
    }

    /// <summary>Counts a deed for the tasks and the daily tasks, as if the player had done it.</summary>
    public static Player Did(this Player player, Deed deed, long count = 1)
    {
        player.Use<DeedFeature>().Done(player, deed, count);
        return player;
    }
}
