namespace Vornal.Journeys;

/// <summary>Steps through the troop windows.</summary>
public static class TroopSteps
{
    public static Journey OpenBarracks(this Journey game, BuildType barracks) =>
        game.TapBuilding(barracks).TapText("Train").WaitFor("BuildTrain Panel");

    public static Journey OpenHospital(this Journey game) =>
        game.TapBuilding(BuildType.Hospital).TapText("Heal").WaitFor("MedicalTent Panel");

    /// <summary>As the client knows them.</summary>
    public static int SoldiersAtHome(this Journey game, SoldierType type, int tier = 1) =>
        TrainDataMgr.Instance.GetSoldierTotalNum(SoldierFeature.IdOf(type, tier), isDismiss: true);

    /// <summary>Leaves the player with that much of each of the four resources.</summary>
    public static Player Stock(this Player player, int amount) =>
        TroopCosts.Resources.Aggregate(player, (each, resource) => each.Own(resource, amount));
}
