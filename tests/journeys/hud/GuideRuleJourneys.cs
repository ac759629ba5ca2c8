/*
 * Tests the guide's manager with small tables written in the tests instead of the game's own
 * steps. WithGuide numbers the rows, loads them and starts the manager anew. Announce, a tap or a
 * deed in the game then fires the triggers, and Reported reads which nodes the server holds as
 * finished. A node's place in WithGuide's argument list becomes its id, which is what the expected
 * numbers and the parameters naming another node rely on.
 */
using Vornal.PB.Table;

namespace Vornal.Journeys;

/// <summary>The guide's rules, played with rows of their own. Node n has the steps n1, n2 and so on.</summary>
public class GuideRuleJourneys
{
    static NewbieGuideDataMgr Guide => NewbieGuideDataMgr.Instance;

    [Fact]
    public void A_node_plays_once_however_often_its_trigger_fires()
    {
        // Node 3 is not triggered here, so the guide still has a node to come when the first two
        // are done. The delay holds step 11 back for a while, which gives the doubled trigger time
        // to do harm.
        using var game = WithGuide((OnWindow(1), [Say(delay: 1), Say()]), (OnWindow(2), [Say()]), Unreached);

        Announce(1, 1);
        game.GuideStep();
        // Node 2 is triggered twice while node 1 still plays, so it has to wait its turn and be
        // lined up once.
        Announce(1, 2, 2);
        game.TapGuide().TapGuide();
        Assert.Equal(21, game.GuideStep());
        // Ends step 21 without a tap. It is the node's only step, so the announcement that follows
        // meets a finished node and must not start it.
        Guide.CheckSubNodeGuide();
        Announce(2);

        Assert.Null(Guide.CurrentVO);
        Assert.Equal([1, 2], Reported(game.Rest()));
    }

    [Fact]
    public void A_missing_target_ends_only_its_own_node()
    {
        var missing = Step(GuideType.GuideFrame, ParametType.CityBuild, $"{(int)BuildType.Market}");
        using var game = WithGuide(
            (OnWindow(1), [Say(), missing]),
            (OnWindow(2), [Step(GuideType.GuideFrame, ParametType.CityTiled, "401")])
        );

        Announce(1, 2);
        Assert.Equal(11, game.GuideStep());

        // The tap on step 11 leads to the missing frame. The castle can be used right afterwards,
        // so neither node holds the screen. Neither is reported either, which is why announcing
        // window 1 starts node 1 from step 11 again.
        Assert.True(game.TapGuide().TapBuilding(BuildType.Castle).CanTap("ring-upgrade"));
        Assert.Empty(Reported(game));
        Announce(1);
        Assert.Equal(11, game.GuideStep());
    }

    [Fact]
    public void A_group_is_reported_only_when_it_is_whole()
    {
        // The second node starts on the end of node 1, with no announcement. Both carry group 5,
        // so the server's list stays empty after node 1, and the end of node 2 brings in both
        // together.
        var (first, second) = (OnWindow(1), On(TriggerType.NodeGudie, 1));
        first.Group = second.Group = 5;
        using var game = WithGuide((first, [Say()]), (second, [Step(GuideType.GuideFinger, ParametType.Text, "")]));

        Announce(1);
        Assert.Equal(21, game.Rest().TapGuide().GuideStep());
        Assert.Empty(Reported(game));

        Assert.Equal([1, 2], Reported(game.TapGuide()));
        Assert.False(game.Has(GuideSteps.Window));
    }

    [Fact]
    public void Nodes_wait_for_their_scenes_and_one_takes_a_tap_on_the_map()
    {
        var onMap = On(TriggerType.MapSceneLoad, 1);
        onMap.Scene = (int)SceneType.Map;
        // Node 1 leads to the map, node 2 plays there and leads back, and node 3 waits for the
        // city, so the guide ends in the scene where it began.
        using var game = WithGuide(
            (OnWindow(1), [TapWorldButton()]),
            (onMap, [Step(GuideType.GuideFrame, ParametType.MapRes, ""), Say(), TapWorldButton()]),
            (On(TriggerType.CitySceneLoad, 2), [Say()])
        );

        Announce(1);
        game.Rest().TapGuide().WaitForScene(SceneType.Map).FollowGuide();

        Assert.Equal([1, 2, 3], Reported(game));
        Assert.Equal(SceneType.City, SceneMgr.Instance.CurrSceneType);
    }

    [Theory]
    [InlineData(TriggerType.ReceiveTask, 2)]
    [InlineData(TriggerType.FinishTask, 1)]
    [InlineData(TriggerType.ReceiveTaskReward, 1)]
    [InlineData(TriggerType.OwnHurtSoldier, 0)]
    [InlineData(TriggerType.JionUnion, 0)]
    [InlineData(TriggerType.GotoWorldMap, 0)]
    [InlineData(TriggerType.LordLevel, 2)]
    [InlineData(TriggerType.BuildHarvest, (int)BuildType.Sawmill)]
    public void What_happens_in_the_game_starts_its_node(TriggerType trigger, int parameter)
    {
        using var game = WithGuide((On(trigger, parameter), [Say()]));
        // This arrangement must start nothing by itself. The ripe farm matters for BuildHarvest:
        // that row asks for the sawmill, so another building's harvest must not set it off.
        game.Arrange(player => player.Build(BuildType.Hospital).Ripen(BuildType.Farm));
        Assert.Null(Guide.CurrentVO);

        // The chosen arm does the deed for its trigger, and the journey it returns is dropped.
        // ReceiveTask and ReceiveTaskReward share the last arm.
        _ = trigger switch
        {
            TriggerType.FinishTask => game.Arrange(player => player.Build(BuildType.Infantry)),
            TriggerType.OwnHurtSoldier => game.Arrange(player => player.Wound(SoldierType.Infantry, 5)),
            TriggerType.JionUnion => game.Arrange(player => player.Get<Lord>().AllianceId = 7),
            TriggerType.GotoWorldMap => game.Tap("WorldBtn").WaitForScene(SceneType.Map).Tap("WorldMapBtn"),
            TriggerType.LordLevel => game.Arrange(player =>
                player.Use<ItemFeature>().Grant(player, new Amount(ItemBaseType.LordExp, 400))
            ),
            TriggerType.BuildHarvest => game.Wait(TimeSpan.FromMinutes(5)),
            _ => game.Arrange(player => player.Build(BuildType.Infantry)).Tap("TipBtn"),
        };

        Assert.Equal([1], Reported(game.FollowGuide()));
    }

    /// <summary>
    /// Built anew at each use, because WithGuide writes ids into the rows it is given.
    /// </summary>
    static (NewbieGuidePB, NewbieGuideSubPB[]) Unreached => (On(TriggerType.OwnItem, 0), [Say()]);

    static NewbieGuidePB On(TriggerType type, int parameter) => new() { Type = (int)type, ParametOne = parameter };

    static NewbieGuidePB OnWindow(int id) => On(TriggerType.OpenUI, id);

    static NewbieGuideSubPB Say(float delay = 0) => Step(GuideType.Dialog, ParametType.Text, "GuideWelcome", delay);

    static NewbieGuideSubPB TapWorldButton() =>
        Step(GuideType.GuideFrame, ParametType.UI, "MainUI Panel/ContainerBottom/Function/WorldBtn");

    static NewbieGuideSubPB Step(GuideType look, ParametType target, string parameter, float delay = 0) =>
        new()
        {
            GuideType = (int)look,
            ParametType = (int)target,
            ParametOne = parameter,
            DelayTime = delay,
        };

    /// <summary>
    /// Sends the notification without opening a window, so the ids need to match nothing but the
    /// rows of the test.
    /// </summary>
    static void Announce(params int[] windows) =>
        Array.ForEach(windows, id => AppFacade.Instance.SendNotification(NotifyPublic.OPEN_UI, id));

    static List<int> Reported(Journey game) => game.OnServer(player => player.Get<GuideProgress>().Finished.ToList());

    static Journey WithGuide(params (NewbieGuidePB Node, NewbieGuideSubPB[] Steps)[] rows)
    {
        var game = Journey.InCity().Arrange(player => player.RestartGuide());
        var (nodes, steps) = (new NewbieGuideData(), new NewbieGuideSubData());
        foreach (var row in rows)
        {
            nodes.newbieGuidePB.Add(row.Node);
            // The count is taken after the row is added, so ids begin at 1.
            row.Node.ID = nodes.newbieGuidePB.Count;
            // The first step of node 2 gets 2 * 10 + 0 + 1 = 21. A node may have ten steps at
            // most: an eleventh in node 1 would be 21 as well.
            foreach (var (index, step) in row.Steps.Index())
                row.Node.Item.Add(step.ID = row.Node.ID * 10 + index + 1);
            steps.newbieGuideSubPB.AddRange(row.Steps);
        }
        TableDataMgr.GetTable<NewbieGuideTable>().LoadTable(nodes);
        TableDataMgr.GetTable<NewbieGuideSubTable>().LoadTable(steps);
        // Init comes after both tables are loaded, so the manager starts from the new rows.
        Guide.Init([]);
        return game;
    }
}
