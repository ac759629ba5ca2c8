namespace Vornal.Journeys;

/// <summary>Ways into the forge and the equipment, and what the client knows of them.</summary>
public static class ForgeSteps
{
    public const string Forge = "ForgeWindow Panel";
    public const string Materials = "ForgeDependencyWindow Panel";
    public const string Equipment = "EquipWindow Panel";
    public const string Storehouse = "StoreHouseMain Panel";

    public static Journey OpenForge(this Journey game) =>
        game.TapBuilding(BuildType.Smithy).TapText("Forge").WaitFor(Forge);

    /// <summary>The card of a recipe in the forge's list of a slot.</summary>
    public static string Recipe(string slot, int cfgId) => $"{Forge}/EquipScrollWindow_{slot}/upper_{cfgId}";

    /// <summary>
    /// How far, in the layout's pixels, a well ends below the last line of a label in it: one as high as its lines leaves
    /// about as much below them as above.
    /// </summary>
    public static float FootBelowLines(this Journey game, string well, string lines)
    {
        var frame = game.Find(well).Require<Element>();
        var label = game.Find(lines).Require<Label>();
        var scale = label.WorldRect.Width / label.Width;
        var lastLine = label.WorldRect.Top - label.PrintedSize.Y * scale;
        return (lastLine - frame.WorldRect.Bottom) / scale;
    }

    /// <summary>The pieces in the client's bag of that kind.</summary>
    public static int PiecesOf(this Journey game, int cfgId) =>
        EquipDataMgr.Instance.EquipsBag.Values.Count(piece => piece.cfg_id == cfgId);
}
