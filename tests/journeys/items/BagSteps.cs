namespace Vornal.Journeys;

/// <summary>Steps in the bag and the shop.</summary>
public static class BagSteps
{
    public static Journey OpenBag(this Journey game) => game.Tap("MainUI Panel/ItemsBtn");

    public static Journey OpenShop(this Journey game) => game.OpenBag().Tap("TypeToggle/rightTab");

    /// <summary>The filled cells of the bag's open tab.</summary>
    public static List<BlockView> Cells(this Journey game) => game.Find("BagWnd").GetAllInTree<BlockView>();

    /// <summary>Taps an item of the open tab, and then the button of its tips.</summary>
    public static Journey UseFromBag(this Journey game, int itemId) =>
        game.Tap(game.Cells().Single(cell => cell.itemId == itemId).Node).Tap("BagItemTips2/useBtn");
}
