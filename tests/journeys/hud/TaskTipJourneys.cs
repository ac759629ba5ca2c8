/*
 * Follows the task tip of the main screen from an open task, through its claim, to the end of the
 * line. The tip button leads to a building while the task is open and claims the reward once it is
 * done. Food starts at 0 where a reward is counted, so that a total of 300 proves a single
 * payment.
 */
using Vornal.PB.Table;

namespace Vornal.Journeys;

public class TaskTipJourneys
{
    [Fact]
    public void An_open_task_leads_to_its_building_and_a_finished_one_is_claimed_once()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Food, 0));
        Assert.Empty(game.Watch.Remarks);

        game.See("Build the Barracks", "TipBtn").Tap("TipBtn").See("Barracks", "BuildConstruct Panel");
        game.Tap("CloseButton").Arrange(player => player.Build(BuildType.Infantry));
        Assert.Equal("1", game.Picture("task done").Text("TaskBtn/NumLabel"));

        game.Tap("TipBtn").Picture("task claimed").RewardShown().See("Upgrade the Castle to level 2", "TipBtn");
        game.Tap("TipBtn").See("City Info", "BuildFunction Panel");

        // The first task is already claimed, so this request must be refused and leave the food at
        // 300.
        TaskProxy.Instance.SendRecvRewardReq(1);
        game.Rest().See("This task is not done yet.");
        Assert.Equal(300, game.OnServer(player => player.Owned(ItemBaseType.Food)));
    }

    [Fact]
    public void A_finished_task_tapped_twice_in_haste_is_claimed_once_and_a_refused_claim_may_be_made_again()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Food, 0).Build(BuildType.Infantry));

        game.TapAtOnce("TipBtn", "TaskBtn").RewardShown().Tap("TaskMain Panel/CloseButton");
        game.See("Upgrade the Castle to level 2", "TipBtn");
        Assert.Empty(game.Watch.Remarks);
        Assert.Equal(300, game.OnServer(player => player.Owned(ItemBaseType.Food)));

        // Both late claims are refused. Two remarks about the response show that the second
        // request really went out and was not held back by the first.
        TaskProxy.Instance.SendRecvRewardReq(1);
        game.Rest();
        TaskProxy.Instance.SendRecvRewardReq(1);
        game.Rest().See("This task is not done yet.");
        Assert.Equal(2, game.Watch.Remarks.Count(remark => remark.Contains("RecvTaskRewardResp")));
    }

    [Fact]
    public void A_task_that_leads_to_a_ripe_farm_collects_it_and_then_opens_its_ring()
    {
        using var game = Journey.InCity(player => player.OnTask(3).Ripen(BuildType.Farm));
        // Read before the tap, because that one tap both collects the harvest and opens the ring.
        var food = game.OnServer(player => player.Owned(ItemBaseType.Food));
        Assert.Equal(CityState.Harvest, game.Wait(2).Building(BuildType.Farm).EntityVO.State);

        game.See("Upgrade the Farm to level 2", "TipBtn").Tap("TipBtn").See("Upgrade", "BuildFunction Panel");

        Assert.NotEqual(CityState.Harvest, game.Building(BuildType.Farm).EntityVO.State);
        Assert.True(game.OnServer(player => player.Owned(ItemBaseType.Food)) > food);
    }

    [Fact]
    public void The_line_can_be_claimed_to_its_end_which_points_at_the_world_button()
    {
        using var game = Journey.InCity(player => player.BuildEverything(level: 15));

        var mainLine = TableDataMgr.GetTable<TaskTable>().GetAllData().Where(row => row.Type == 1).ToList();
        foreach (var row in mainLine)
        {
            // With n tasks this taps n times but awaits n - 1 rewards: the last task stays open,
            // and its tap shows none.
            game.Tap("TipBtn");
            if (row != mainLine[^1])
                game.RewardShown();
            // The experience of the tasks raises the lord's level now and then.
            while (game.Has("UpgradePrompt Panel"))
                game.Tap("UpgradePrompt Panel/getBtn");
        }

        game.Wait(15).See("Seek your fortune in the kingdom", "TipBtn").Picture("last task");
        // The finger belongs to the tip but must stand at the same height of the X axis as the
        // world button, within 0.01.
        Assert.Equal(game.Find("WorldBtn").Transform.Position.X, game.Find("TipBtn/Finger").Transform.Position.X, 0.01);
    }
}
