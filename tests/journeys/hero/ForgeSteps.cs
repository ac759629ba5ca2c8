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

    /// <summary>The pieces in the client's bag of that kind.</summary>
    public static int PiecesOf(this Journey game, int cfgId) =>
        EquipDataMgr.Instance.EquipsBag.Values.Count(piece => piece.cfg_id == cfgId);
}
