using Vornal.Map;

namespace Vornal.Journeys;

/// <summary>Reading and using the menu of a tile.</summary>
public static class MenuSteps
{
    public const string Menu = "WorldMapPopupMenu Panel";

    public static Journey Choose(this Journey game, string caption) => game.TapText(caption, within: Menu);

    /// <summary>The ids of the open menu's buttons, from left to right.</summary>
    public static int[] MenuButtons(this Journey game) =>
        [.. game.Find($"{Menu}/Circle").Children.Select(button => button.Require<MapPopUpItemView>().MenuFuncID)];
}
