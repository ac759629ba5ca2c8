namespace Vornal.Journeys;

/// <summary>Steps in the university.</summary>
public static class ResearchSteps
{
    public static Journey OpenUniversity(this Journey game) =>
        game.TapBuilding(BuildType.University).TapText("Research");

    /// <summary>A node of the open tree.</summary>
    public static SceneObject TechNode(this Journey game, int techId) =>
        game.Find("slotParent").GetAllInTree<TechTreeSlotCircle>().Single(slot => slot.tech?.TechID == techId).Node;

    /// <summary>Goes from the city to the popup of a technology that is in view when its tree opens.</summary>
    public static Journey OpenTech(this Journey game, int techId)
    {
        game.OpenUniversity().TapText(TechMgr.Instance.GetTreeName(techId / 100), "circleNode");
        return game.Tap(game.TechNode(techId));
    }
}
