namespace Vornal.Journeys;

/// <summary>Steps in the alliance's tree of technologies.</summary>
public static class AllianceResearchSteps
{
    public const string Tree = "UnionTechTree Panel";
    public const string Donate = "UnionDonate Popup";
    public const string Display = "UnionDonateDisplay Popup";

    /// <summary>Taps the technology tile of the alliance's main window.</summary>
    public static Journey OpenAllianceResearch(this Journey game) =>
        game.OpenAlliance().Tap("UnionMain Panel/unionContribution").WaitFor(Tree);

    /// <summary>A node of the open tree.</summary>
    public static SceneObject AllianceTechNode(this Journey game, int techId) =>
        game.Find(Tree + "/slotParent")
            .GetAllInTree<UnionTechSlotCircle>()
            .Single(slot => slot.tech?.TechID == techId)
            .Node;

    /// <summary>Taps a node, scrolling it into view first.</summary>
    public static Journey TapAllianceTech(this Journey game, int techId) =>
        game.ScrollTo(game.AllianceTechNode(techId)).Tap(game.AllianceTechNode(techId));

    /// <summary>Taps one of the three ways to donate in the open popup, counted from 1.</summary>
    public static Journey DonateWith(this Journey game, int choice) =>
        game.Tap($"{Donate}/donateItem{choice}/donateBtn");
}
