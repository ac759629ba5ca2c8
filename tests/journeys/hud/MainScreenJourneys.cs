/*
 * Checks that the main screen keeps up with the game around it: resources, workers, changes of
 * scene, pushed messages and harvests. Each journey starts its own city, brings about a change
 * through the server, a client notification or a tap, and then reads the labels and buttons. Where
 * a text depends on formatting or on the server's reckoning, the expected value is computed with
 * the game's own code rather than written out.
 */
using System.Text.RegularExpressions;
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class MainScreenJourneys
{
    [Fact]
    public void The_top_bar_follows_resources_power_and_the_castle()
    {
        using var game = Journey.InCity(player =>
            player.Own(ItemBaseType.Food, 1_234_567).Own(ItemBaseType.Gold, 3480)
        );
        // Food goes through the short form and gold through the plain one, so a mix-up of the two
        // formatters shows here.
        Assert.Equal(
            (DataUtil.NumberFormatShort(1_234_567), DataUtil.NumberFormat(3480)),
            (game.Text("FoodLabel"), game.Text("GoldLabel"))
        );
        Assert.Equal(PowerOnServer(game), game.Text("PowerLabel"));
        Assert.False(game.CanTap("MainUI Panel/IronBtn"));

        game.Arrange(player =>
            player.Build(BuildType.Castle, 6).Own(ItemBaseType.Wood, 999).Own(ItemBaseType.LordPhysical, 25)
        );

        Assert.Equal("999", game.Text("WoodLabel"));
        Assert.Equal(PowerOnServer(game), game.Text("PowerLabel"));
        // 25 points of LordPhysical give a bar scaled to 0.25 of its width.
        Assert.Equal(0.25f, game.Find("ContainerTop/Physical").Transform.LocalScale.X);
        // Iron was shut at the start. Castle level 6 opens it, but not yet silver.
        Assert.True(game.CanTap("MainUI Panel/IronBtn"));
        Assert.False(game.CanTap("MainUI Panel/SilverBtn"));
    }

    [Fact]
    public void The_worker_button_counts_the_idle_and_the_busy()
    {
        using var game = Journey.InCity(player => player.Staff(BuildType.Farm, 2));
        // The label reads idle, busy and total: with two workers on the farm, 8 + 2 = 10.
        Assert.Equal("8/2/10", game.Text("WorkNum/Label"));

        Assert.Equal("10/0/10", game.Arrange(player => player.Staff(BuildType.Farm, 0)).Text("WorkNum/Label"));
    }

    [Fact]
    public void Buttons_without_a_window_say_so_and_leave_the_city_playable()
    {
        using var game = Journey.InCity(player => player.BuildEverything(level: 5));
        // Noted first, so that gold taken by the tap on the merchant would show. The castle is
        // tapped afterwards to prove that nothing was left blocking the city.
        var gold = game.Text("GoldLabel");
        game.TapBuilding(BuildType.Merchant).SeeTip("WishingNotOpen");

        game.TapBuilding(BuildType.Castle).See("City Info");
        Assert.Equal(gold, game.Text("GoldLabel"));
        Assert.Empty(game.Watch.Remarks);
    }

    [Fact]
    public void The_side_buttons_change_with_the_scene()
    {
        using var game = Journey.InCity();
        string[] ofCity = ["TipBtn", "WorkerBtn", "OverviewButton"];
        string[] ofMap = ["MapMarkBtn", "SearchWorldBtn", "WorldMapBtn"];
        // The query runs anew at each enumeration, so the three checks see the screen of their own
        // moment. Comparing the whole sequence also fails when a button of the other scene is
        // still shown.
        IEnumerable<string> Shown() => ofCity.Concat(ofMap).Where(button => game.Has("MainUI Panel/" + button));
        Assert.Equal(ofCity, Shown());

        // The button names the place it leads to, hence City on the map and Kingdom in the city.
        game.Tap("WorldBtn").WaitForScene(SceneType.Map).See("City", within: "WorldBtn").Picture("map");
        Assert.Equal(ofMap, Shown());

        game.Tap("WorldBtn").WaitForScene(SceneType.City).See("Kingdom", within: "WorldBtn");
        Assert.Equal(ofCity, Shown());
    }

    [Fact]
    public void A_tap_is_handled_once_however_often_the_screen_was_shown()
    {
        using var game = Journey.InCity();
        var heard = new Eavesdropper(NotifyPublic.SHOW_TASK_MAIN_WND);
        // If showing the screen added its tap handler again, one tap would send the notification
        // several times and Single would fail.
        for (var i = 0; i < 3; i++)
            AppFacade.Instance.SendNotification(NotifyPublic.SHOW_MAIN_WIN);

        game.Tap("MainUI Panel/TaskBtn");

        Assert.Single(heard.Heard);
    }

    [Fact]
    public void News_of_mail_chat_gifts_and_marches_reaches_the_screen()
    {
        using var game = Journey.InCity();
        var shout = new ChatPack
        {
            name = "Maren",
            type = (int)ChatMessageTextType.Text,
            message = "Rally at <412:268> in five, and bring every lance that you can spare!",
        };
        var report = new Mail
        {
            type = (int)MailCategory.BattleReport,
            content = new()
            {
                type = (int)MailContentType.BeSeeSuccess,
                be_spy_report = new() { name = "Corvin" },
            },
        };

        // The wait lets the online gift fall due: its button must then read Claim and carry a 1.
        game.Wait(TimeSpan.FromMinutes(6));
        game.Arrange(player =>
        {
            player.Get<Lord>().AllianceId = 7;
            player.Push(new ChatMessagePush { packs = { shout } });
            player.Push(new NotificationNewMail { mail_envelope = report });
        });
        // 120 is more than the badge spells out, so it appears as 99+.
        game.Arrange(player => player.Push(new UnionGiftPush { gift_num = 120 }));
        game.Arrange(player => player.ComeUnderAttack());
        AppFacade.Instance.SendNotification(NotifyPublic.UPDATE_TOWER_ALLY_WORKING_STATE, true);
        AppFacade.Instance.SendNotification(NotifyPublic.JUMP_TO_MAIN_WINDOW_POS, 104);

        game.SeeTip("Tips_Txt07", "Corvin").See("Claim", within: "OnLineGiftBtn").Picture("news");
        // On screen the place <412:268> loses its angle brackets and the long message is cut off
        // with dots, so the pattern fixes the start and the end and leaves open where the cut
        // falls. Escape keeps the literal text from being read as a pattern. The chat's texts are
        // joined because the line may be spread over several labels.
        Assert.Matches(
            $@"^{Regex.Escape(UIUtil.Format("{0}:{1}", "Maren", "Rally at 412:268 "))}.*(\.\.\.|…)$",
            string.Concat(game.Texts("MainUI Panel/Chat"))
        );
        // The realm's welcome waits unread beside the report.
        Assert.Equal(
            ["2", "1", "99+"],
            new[] { "MailBtn", "OnLineGiftBtn", "UnionGiftBtn" }.Select(button => game.Text(button + "/NumLabel"))
        );
        Assert.True(game.CanTap("TowerSpyBtn"));
        // The finger is a child of TipBtn but has to stand in line with MailBtn after the jump, so
        // their positions across the screen are compared.
        Assert.Equal(game.Find("MailBtn").Transform.Position.X, game.Find("TipBtn/Finger").Transform.Position.X, 0.01);
    }

    [Fact]
    public void A_harvest_flies_from_its_building_to_its_resource()
    {
        using var game = Journey.InCity(player => player.Ripen(BuildType.Farm));

        game.Wait(1).TapBuilding(BuildType.Farm);

        var effect = Assert.Single(game.Find("ContainerTop/Resources").GetAllInTree<HarvestFlight>());
        // Held from the start, since the sheaf is switched off on arrival and its last position is
        // read from it afterwards.
        var first = effect.Node.Children[0];
        game.Picture("harvest").WaitUntil(() => !first.Active, "the first sheaf to arrive");
        var button = game.Find("FoodBtn").Transform.Position;
        Assert.Equal(button.X, first.Transform.Position.X, 0.01);
        Assert.Equal(button.Y, first.Transform.Position.Y, 0.01);
        // The effect also has to remove itself, or harvests would pile up under the resources.
        Assert.Empty(game.Wait(1.5).Find("ContainerTop/Resources").GetAllInTree<HarvestFlight>());
    }

    /// <summary>
    /// The server's own figure goes through the client's formatter, so it can be compared with the
    /// label as a string.
    /// </summary>
    static string PowerOnServer(Journey game) =>
        DataUtil.NumberFormat(game.OnServer(player => player.Use<AttributeFeature>().Of(player)[AttrID.Power]));
}
