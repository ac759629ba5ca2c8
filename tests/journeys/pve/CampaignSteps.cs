using Vornal.PVEStage;

namespace Vornal.Journeys;

public static class CampaignSteps
{
    public static Journey OpenSections(this Journey game) =>
        game.TapBuilding(BuildType.Prison).TapText("Campaign").WaitFor("PVEStageSelect Panel");

    public static Journey EnterSection(this Journey game, int section) =>
        game.Tap(
                "EnterButton",
                game.Row("PVEStageSelect Panel/Grid/PVESectionItem", PVEStageDataMgr.GetSectionName(section))
            )
            .WaitForScene(SceneType.PVEStage)
            .Rest();

    /// <summary>The stage items of the section shown, in stage order.</summary>
    public static List<PVEMissionItem> Stages(this Journey game) =>
        [.. Runtime.Current.Roots.SelectMany(root => root.GetAllInTree<PVEMissionItem>()).OrderBy(item => item.ID)];

    /// <summary>From the stage's detail through the march window, with the troops that it offers.</summary>
    public static Journey FightStage(this Journey game, int id)
    {
        game.Tap(game.Stages().First(item => item.ID == id).Node).WaitFor("PVEStageDetail Panel");
        return game.Tap("PVEStageDetail Panel/ButtonFight").Tap("ButtonStartMarch");
    }
}
