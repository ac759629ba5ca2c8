using Vornal.LocalServer;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class AllianceHelpJourneys
{
    const string Window = "UnionHelp Panel";

    static UnionHelpDataMgr Help => UnionHelpDataMgr.Instance;

    /// <summary>
    /// An upgrade shows the bubble that asks the alliance for help; a tap asks, a computer member helps soon after, and
    /// the castle's real timer, and the one that the city shows, are shorter by a help.
    /// </summary>
    [Fact]
    public void A_building_asks_for_help_and_a_computer_member_s_help_shortens_its_timer()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        game.Arrange(player => player.StartJob(BuildType.Castle, JobKind.Build, 3600));
        var castle = game.Building(BuildType.Castle);
        game.WaitUntil(() => castle.Help!.CheckBuildApplyHelp(), "the castle's bubble");
        game.Picture("asking for help");

        game.TapBuilding(BuildType.Castle).See("You have asked your alliance for help");
        Assert.False(castle.Help!.CheckBuildApplyHelp());
        var end = EndOf(game);
        var shown = castle.EntityVO.BuildTimeInfo!.StartTime + castle.EntityVO.BuildTimeInfo.TotalTime;

        game.Wait(TimeSpan.FromSeconds(AllianceHelpFeature.ComputerHelpSeconds + 1));
        Assert.Equal(end - 60, EndOf(game));
        var info = game.Building(BuildType.Castle).EntityVO.BuildTimeInfo!;
        Assert.Equal(shown - 60, info.StartTime + info.TotalTime);

        game.OpenAlliance().Tap("UnionMain Panel/unionHelp").WaitFor(Window).Picture("own request");
        var most = game.OnServer(player => (int)player.Use<AttributeFeature>().Of(player)["HelpTimes"]);
        Assert.Equal(UIUtil.Format("{0}/{1}", 1, most), game.Text($"{Window}/helpFgLbl"));
        Assert.False(game.Has($"{Window}/helpBtn"));
        Assert.False(game.CanTap($"{Window}/allHelpBtn"));
    }

    /// <summary>
    /// Two computer members ask for help; the embassy shows it. The window helps one of them, whose row goes once the
    /// server has it, then all the others, and the list is empty.
    /// </summary>
    [Fact]
    public void The_window_helps_one_member_and_then_all_the_others()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF").Build(BuildType.Embassy, 2));
        game.Wait(TimeSpan.FromSeconds(2 * AllianceHelpFeature.BeatSeconds + 10));
        Assert.Equal(2, Help.helpInfoDic.Count);
        var embassy = game.Building(BuildType.Embassy);
        game.WaitUntil(() => embassy.Help!.CheckEmbassyHelpMemberState(), "the embassy's bubble");
        game.Picture("allies ask for help");

        game.OpenAlliance().Tap("UnionMain Panel/unionHelp").WaitFor(Window).Picture("requests");
        var banner = BannerHeight(game);
        var first = Help.GetHelpInfo(1)!;
        // A second tap before the answer would help the helped request again.
        game.TapAgainAfterASlowFrame("helpBtn", within: game.Row("Item", first.player_name));
        game.See("You helped your allies");
        Assert.Empty(game.Watch.Remarks);
        Assert.Single(Help.helpInfoDic);
        Assert.DoesNotContain(first.player_name, game.Texts(Window));
        Assert.Equal(1, HelpsOf(game, first.user_id, first.build_id));

        var second = Help.GetHelpInfo(1)!;
        game.WaitUntil(() => !game.Shows("You helped your allies"), "the first help's toast to go");
        // A second tap before the answer helped all again: the server found them helped and the toast came twice.
        game.TapAgainAfterASlowFrame($"{Window}/allHelpBtn");
        Assert.Equal(1, game.TimesShown("You helped your allies"));
        Assert.Empty(Help.helpInfoDic);
        Assert.True(game.Has($"{Window}/emptyLabel"));
        Assert.False(game.CanTap($"{Window}/allHelpBtn"));
        Assert.Equal(1, HelpsOf(game, second.user_id, second.build_id));
        // The window does not jump as its list empties: the banner keeps its height over the notice.
        game.Frames(2);
        Assert.Equal(banner, BannerHeight(game));
        game.Picture("all helped");
    }

    /// <summary>
    /// The server floods the members' requests while the help window is open, each in a push of its own: the frame that
    /// takes in 300 of them changes the window no more than one does, where each request sorted every request and
    /// built the list's rows again; the list ends with every request, the newest first.
    /// </summary>
    [Fact]
    public void A_flood_of_requests_with_the_window_open_rebuilds_it_once_in_the_frame()
    {
        using var game = Journey
            .BehindRelay(player => player.JoinsAlliance("IWF").Build(BuildType.Embassy, 2))
            .LogInToCity();
        game.Wait(TimeSpan.FromSeconds(2 * AllianceHelpFeature.BeatSeconds + 10));
        game.OpenAlliance().Tap("UnionMain Panel/unionHelp").WaitFor(Window);
        var asked = Help.GetHelpInfo(1)!;

        var one = game.TreeChangesTakingIn(Requests(asked, 1, 1));
        var flood = game.TreeChangesTakingIn(Requests(asked, 2, 301));

        Assert.True(flood <= 2 * one, $"A frame of 300 requests changed the tree {flood} times, one request {one}.");
        game.Rest();
        Assert.Equal(303, Help.helpInfoDic.Count);
        Assert.Equal("Flooding lord 301", Help.GetHelpInfo(1)!.player_name);
        Assert.Contains("Flooding lord 301", game.Texts(Window));
    }

    /// <summary>Requests of lords that the server never had, each newer than the one before, each in a push of its own.</summary>
    static IEnumerable<UpdateMemberHelpPush> Requests(UnionHelpPack like, int from, int to) =>
        Enumerable
            .Range(from, to - from + 1)
            .Select(n => new UpdateMemberHelpPush
            {
                member_help_lst =
                {
                    new UnionHelpPack
                    {
                        user_id = 900_000 + n,
                        build_id = like.build_id,
                        help_type = like.help_type,
                        player_name = $"Flooding lord {n}",
                        proportion = new() { num = 0, max = like.proportion.max },
                        timestamp = like.timestamp + 1000 + n,
                        build_type = like.build_type,
                        build_lv = like.build_lv,
                    },
                },
            });

    static float BannerHeight(Journey game) => game.Find($"{Window}/Banner").Require<Element>().Height;

    /// <summary>Out of the alliance, a building has no one to ask: its bubble goes with the alliance.</summary>
    [Fact]
    public void Leaving_the_alliance_takes_the_bubble_that_asks_it_for_help()
    {
        using var game = Journey.InCity(player => player.JoinsAlliance("IWF"));
        game.Arrange(player => player.StartJob(BuildType.Castle, JobKind.Build, 3600));
        var castle = game.Building(BuildType.Castle);
        game.WaitUntil(() => castle.Help!.CheckBuildApplyHelp(), "the castle's bubble");

        AppFacade.Instance.SendNotification(UnionNotifyPublic.SHOW_UNION_QUIT_POPUP);
        game.Rest().Tap("UnionQuitPopup/okBtn").Wait(TimeSpan.FromSeconds(2));

        Assert.False(castle.Help!.CheckBuildApplyHelp());
        Assert.NotEqual(TipType.Apply, castle.Tip!.CurrentType);
    }

    static int EndOf(Journey game) => game.OnServer(player => player.Building(BuildType.Castle).Job!.End);

    static int HelpsOf(Journey game, int askerId, int slot) =>
        game.OnServer(player => player.Use<AllianceHelpFeature>().RequestOf(askerId, slot)!.Helpers.Count);
}
