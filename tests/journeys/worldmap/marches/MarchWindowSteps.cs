using Vornal.Map;
using Vornal.Map.UI;

namespace Vornal.Journeys;

/// <summary>Sending marches through their window, and reading the queue.</summary>
public static class MarchWindowSteps
{
    public const string Window = "March Panel";
    public const string QueueList = "MarchQueue Panel";

    /// <summary>Opens the march window for open ground near the castle.</summary>
    public static Journey PlanCamp(this Journey game, int x = 3, int y = 0) =>
        game.TapTile(game.FreeTile(x, y)).Choose("Occupy");

    public static Journey PlanHunt(this Journey game, MapObject monster) =>
        game.TapTile(monster.Tile).Tap("Monster Panel/attackBtn");

    public static Journey PlanRaid(this Journey game, MapObject target) => game.TapTile(target.Tile).Choose("Attack");

    public static Journey StartMarch(this Journey game) => game.Tap($"{Window}/ButtonStartMarch");

    /// <summary>Unticks the lion, which the window takes along whenever it is at home.</summary>
    public static Journey LeaveLionHome(this Journey game) => game.Tap($"{Window}/MarchCheck");

    /// <summary>The chosen soldiers and the cap, as the window shows them.</summary>
    public static string ChosenTroops(this Journey game) => game.Text($"{Window}/LabelMarchValue1");

    /// <summary>Taps a soldier of the player's only march, which the camera then follows.</summary>
    public static Journey TapMarch(this Journey game) =>
        game.TapWorld(game.March().Figures()[0].Transform.XY + new Vector2(0, 0.1f));

    /// <summary>Of the march that the camera follows: a tap on it lets go, and another opens the menu.</summary>
    public static Journey OpenMarchMenu(this Journey game) =>
        game.Has(MenuSteps.Menu) ? game : game.TapMarch().TapMarch();

    /// <summary>From the top down.</summary>
    public static List<SceneObject> QueueRows(this Journey game) =>
        [.. game.Find(QueueList).GetAllInTree<MarchQueueItemView>().OrderBy(row => row.Index).Select(row => row.Node)];

    public static int SecondsLeft(this MapMarchQueueVO queue) => queue.QueueTimeInfo.RemainTime;
}
