using Vornal.LocalServer;
using Vornal.Map;
using Vornal.PVEStage;

namespace Vornal.Journeys;

public class CampaignJourneys
{
    const string Sections = "PVEStageSelect Panel";
    const string Detail = "PVEStageDetail Panel";
    const string Result = "PVEStageResult Panel";

    [Fact]
    public void The_prison_opens_the_sections_and_the_first_enters_the_scene_with_its_stages_and_road()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Prison).Enlist(SoldierType.Infantry, 400));
        game.OpenSections().Picture("sections");
        Assert.Equal("0/15", game.Text("StarNumLabel", game.Row(Sections + "/Grid/PVESectionItem", "The Home Meadows")));
        Assert.False(game.CanTap("EnterButton", game.Row(Sections + "/Grid/PVESectionItem", "The Pine Woods")));

        game.EnterSection(1).Picture("stages");
        var stages = game.Stages();
        Assert.Equal(5, stages.Count);
        Assert.True(stages[0].Node.Find(PVEMissionItem.arrow)!.Active);
        var list = Runtime.Current.FindComponent<MissionList>()!;
        Assert.NotEmpty(list.Node.Find(MissionList.RoadLine)!.Children);
        Assert.NotNull(MissionList.FindTagged(MissionList.GroundTag));

        game.Tap(stages[1].Node).Acknowledge("Win the stage before this one first.");
        game.Tap(stages[0].Node).See("Stage  1-1", Detail).Picture("detail");
    }

    [Fact]
    public void A_won_fight_walks_its_troops_to_the_stage_lights_its_stars_and_opens_the_next()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Prison).Enlist(SoldierType.Infantry, 2000));
        game.OpenSections().EnterSection(1);
        game.FightStage(1).WaitUntil(() => MapMarchMgr.Instance.GetPVEMarch(PVEStageDataMgr.Instance.createMarchID) != null);
        game.Picture("marching");
        game.WaitFor(Result).See("Victory", Result).Picture("result");
        Assert.Equal(3, game.OnServer(player => player.Get<Campaign>().Stars[1]));

        game.TapScreen(new Vector2(360, 70)).Rest();
        Assert.False(game.Has(Result));
        var stages = game.Stages();
        Assert.Equal(3, PVEStageDataMgr.Instance.GetMissionStarData(1));
        Assert.True(stages[1].Node.Find(PVEMissionItem.arrow)!.Active);
        Assert.False(stages[1].Node.Find(PVEMissionItem.locked)!.Active);
    }
}
