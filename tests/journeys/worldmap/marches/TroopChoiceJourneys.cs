/*
 * Opens the march window and checks how many soldiers its inputs, buttons and sliders let the
 * player choose. The tests reach it by planning a camp or a hunt, or by sending the
 * ShowMarchWindow notification, and read the result from ChosenTroops, whose text is the chosen
 * number over the cap, or from the rows in MapMarchDataCenter. That data centre and the lion's are
 * single instances, which the tests read and set only after Journey.InCity has started their game.
 * Tests that tap the start button in vain also check that the server holds no march.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using static Vornal.Journeys.MarchWindowSteps;

namespace Vornal.Journeys;

/// <summary>Choosing troops in the march window. A first castle sends up to 1,000 soldiers.</summary>
public class TroopChoiceJourneys
{
    static MapMarchDataCenter Selection => MapMarchDataCenter.Instance;

    static int[] Counts => [.. Selection.FlagSoldiersDic.Values.Select(row => row.SelectNum)];

    [Fact]
    public void Typed_and_stepped_counts_stay_exact()
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Infantry, 100)).GoToMap().PlanCamp();
        Assert.Equal(("100%", "100/100"), (game.Text("LabelPercent"), game.ChosenTroops()));

        // One step down and one up must return to the typed number, which a count recovered from a
        // rounded slider position might miss: 27 goes to 26 and back to 27.
        foreach (var count in new[] { 15, 27, 30 })
        {
            Assert.Equal($"{count}/100", game.Type("InputNum", $"{count}").ChosenTroops());
            Assert.Equal($"{count - 1}/100", game.Tap("DecreaseBtn").ChosenTroops());
            Assert.Equal($"{count}", game.Tap("IncreaseBtn").Text("InputNum/Label"));
        }
        // Both ends hold: 999 becomes the 100 at home and a further step adds nothing, while 0
        // stays 0 and locks the start button.
        Assert.Equal("100/100", game.Type("InputNum", "999").Tap("IncreaseBtn").ChosenTroops());
        Assert.False(game.Type("InputNum", "0").Tap("DecreaseBtn").CanTap("ButtonStartMarch"));

        // The count is still 0 from the line above. With 100 soldiers one percent is one soldier,
        // so label and count must rise together without skipping.
        for (var percent = 1; percent <= 31; percent++)
        {
            game.Tap("ButtonIncrease");
            Assert.Equal(($"{percent}%", $"{percent}/100"), (game.Text("LabelPercent"), game.ChosenTroops()));
        }
    }

    [Fact]
    public void No_control_chooses_more_than_the_cap_and_pooled_rows_start_afresh()
    {
        using var game = Journey
            .InCity(player => player.Enlist(SoldierType.Infantry, 1200, tier: 2).Enlist(SoldierType.Infantry, 300))
            .GoToMap()
            .PlanCamp();
        // The first row fills the cap of 1,000 alone. The label compares with all 1,500 soldiers
        // and rounds up: 1000/1500 is 66.7 percent, shown as 67.
        Assert.Equal([1000, 0], Counts);
        Assert.Equal("67%", game.Text("LabelPercent"));

        game.Slide("SliderFastSelect", 1);
        // The quick slider shares the cap by the size of the rows: 1200 and 300 times 1000/1500
        // give 800 and 200.
        Assert.Equal([800, 200], Counts);
        Assert.Equal("67%", game.Text("LabelPercent"));

        game.Slide($"{Window}/Slider", 1);
        Assert.Equal([800, 200], Counts);
        // The other row keeps its 200, so 1,100 is cut to the 800 that are left. With 0 here, 200
        // of 1,500 are 13.3 percent, shown as 14.
        Assert.Equal("800", game.Type("InputNum", "1100").Text("InputNum/Label"));
        Assert.Equal("14%", game.Type("InputNum", "0").Text("LabelPercent"));
        game.Type("InputNum", "800");

        // The window opened again must offer 1000 and 0 afresh; rows that kept 800 and 200 would
        // give 799 and 200.
        game.Tap($"{Window}/BackButton").PlanCamp().Tap("DecreaseBtn");
        Assert.Equal([999, 0], Counts);
    }

    [Fact]
    public void The_lion_raises_the_cap_only_while_it_joins()
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Infantry, 1500)).GoToMap();
        LionDataCenter.Instance.InitLionData([
            new LionInfo
            {
                lion_id = 7,
                name = "Leander",
                level = 3,
                power = 1250,
                character_id = 201,
            },
        ]);
        var lion = LionDataCenter.Instance.GetCurLion()!;
        lion.TotalAttr[MapArgConst.ExpedQueueLimit] = 200;

        Assert.Equal(
            $"{DataUtil.NumberFormat(1200)}/{DataUtil.NumberFormat(1200)}",
            game.PlanCamp().Picture("with the lion").ChosenTroops()
        );
        // The lion's row: its level in brackets against its name, and its power grouped.
        Assert.Matches(@"^Leander[(（]\D+3[)）]$", game.Text($"{Window}/ItemMarchLion/nameLbl"));
        Assert.EndsWith(DataUtil.NumberFormat(1250), game.Text($"{Window}/ItemMarchLion/descLbl"));
        // The banner's lion wears the white coat of this character, as the lion in the city does.
        Assert.Equal(
            LionDataCenter.Instance.textureDic[201],
            game.Find($"{Window}/TopTag/Banner/BannerLion").Get<Image>()!.Sprite
        );
        // Its head beside the troops is the one that the map hangs over its march, drawn again on a small page: on a
        // map page, the window over the city read half of one 2,000 texels square for it.
        var head = game.Find($"{Window}/lionSpr").Get<Image>()!.Sprite!;
        var onMap = Assets.Current.Sprite("lion-head-1")!;
        Assert.NotSame(onMap.Texture, head.Texture);
        Assert.Equal(Journey.Texels(onMap), Journey.Texels(head));
        // Without the lion the choice is cut from 1,200 to 1,000, and the step up finds no room.
        // Ticked again, the cap returns but the cut soldiers do not, so the step leads to 1,001.
        Assert.Equal(
            $"{DataUtil.NumberFormat(1000)}/{DataUtil.NumberFormat(1000)}",
            game.Tap("MarchCheck").Tap("IncreaseBtn").ChosenTroops()
        );
        Assert.Equal(
            $"{DataUtil.NumberFormat(1001)}/{DataUtil.NumberFormat(1200)}",
            game.Tap("MarchCheck").Tap("IncreaseBtn").ChosenTroops()
        );
        Assert.Equal(7, Selection.CurrentLionId);

        // A lion with this location is not taken along, so the window falls back to the cap
        // without it and to lion 0.
        lion.location = 1;
        Assert.Equal(
            $"{DataUtil.NumberFormat(1000)}/{DataUtil.NumberFormat(1000)}",
            game.Tap($"{Window}/BackButton").PlanCamp().ChosenTroops()
        );
        Assert.Equal(0, Selection.CurrentLionId);
    }

    [Fact]
    public void Quick_select_leaves_the_choice_alone_away_from_a_field()
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Infantry, 300)).GoToMap().PlanCamp();
        game.Type("InputNum", "120");
        Assert.Equal("120/300", game.Tap("ButtonFastSelect").ChosenTroops());
        Assert.True(game.CanTap("ButtonStartMarch"));
    }

    [Theory]
    [InlineData(MarchWindowType.Reinforce, 0, "0/0")]
    [InlineData(MarchWindowType.Reinforce, 120, "120/120")]
    [InlineData(MarchWindowType.JoinMassAttack, 80, "80/80")]
    public void An_ally_s_limit_caps_the_choice(MarchWindowType type, int limit, string chosen)
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Infantry, 500)).GoToMap();
        (Selection.SoldierAidLimit, Selection.JoinMassVo) = (limit, new JoinMassVO { MaxSoldierAmt = limit });

        // Both limits are set above, whichever of them the type reads. The notification opens the
        // window directly, so no ally or rally is needed on the map.
        AppFacade.Instance.SendNotification(MapNotifyPublic.ShowMarchWindow, type);

        Assert.Equal(chosen, game.Rest().ChosenTroops());
        Assert.Equal(limit > 0, game.CanTap("ButtonStartMarch"));
    }

    [Fact]
    public void Nothing_marches_without_soldiers_stamina_or_attempts()
    {
        // The lord starts with no soldiers and with less stamina than the hunt costs, so once
        // soldiers are enlisted the stamina is what stops the march.
        using var game = Journey.InCity(player => player.Own(ItemBaseType.LordPhysical, 4)).GoToMap().PlanCamp();
        Assert.False(game.Picture("no soldiers").CanTap("ButtonStartMarch"));
        game.Tap($"{Window}/CloseButton").Arrange(player => player.Enlist(SoldierType.Infantry, 50));

        var monster = game.OnServer(player => player.PlaceNearby(WorldRows.Monster(1)));
        game.PlanHunt(monster).StartMarch().SeeTip("NotEnoughStamina");

        AppFacade.Instance.SendNotification(MapNotifyPublic.ShowMarchWindow, MarchWindowType.PVEStageAttack);
        Assert.True(game.Rest().StartMarch().Acknowledge("You have no attempts left.").Has(Window));
        Assert.Empty(game.OnServer(player => player.Marches()));
    }

    [Fact]
    public void A_field_that_comes_into_a_planned_camp_s_tile_is_gathered_only_from_its_castle_level()
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Infantry, 50)).GoToMap();
        var site = game.FreeTile();
        game.PlanCamp().Arrange(player => player.Use<WorldFeature>().Add(WorldRows.Field(ItemBaseType.Iron, 1), site));
        game.Rest();
        Assert.Equal((int)MapEntityType.ResourceField, TileGridDataMgr.Instance.CurrentClickTileData?.Type);

        // The window planned a camp on open land, so its button could not know of the lock that came with the field.
        game.Watch.Tolerate("looked live");
        game.StartMarch().SeeTip("ResourceTileOpenLv", 6);
        Assert.DoesNotContain(game.Watch.Remarks, remark => remark.Contains("refused"));
        Assert.Empty(game.OnServer(player => player.Marches()));
    }
}
