/*
 * Plays the lion's window and the other places where a lion shows: the model in the city and an
 * ally's lion in the embassy. LionDataCenter gives the client's view and game.OnServer the
 * server's, and the tests hold them against each other or against the screen after a claim, a
 * purchase or a change of character. What InCity's callback and Arrange do is done to the server's
 * player. Model and Coat read the turning figure in the window and the skin it wears.
 */
using Vornal.LocalServer;

namespace Vornal.Journeys;

public class LionJourneys
{
    const string Window = LionSteps.Window;
    const string Attributes = "LionAttr Panel";
    const string Embassy = "ReinforceInfo Panel";

    /// <summary>
    /// Calls the step on Journey, not itself, and returns the game so that a test can chain on it.
    /// </summary>
    static Journey OpenLion(Journey game) => game.OpenLion();

    static Facings Model(Journey game) => game.Find($"{Window}/{LionMainWnd.ModelPath}").Require<Facings>();

    static string Coat(SceneObject model) => model.Require<Skin>().Current;

    [Fact]
    public void The_lion_roars_turns_with_a_drag_and_claims_its_free_experience_up_to_a_level()
    {
        using var game = Journey.InCity();
        OpenLion(game);
        var lion = LionDataCenter.Instance.GetCurLion()!;
        Assert.Equal(lion.name, game.Text($"{Window}/nameNode/nameLabel"));
        Assert.Equal($"0/{lion.MaxExp}", game.Text($"{Window}/expProgress/Label"));
        // The fixed word, as the window has it in every language.
        Assert.Equal("LEVEL", Markup.Strip(game.Text($"{Window}/expProgress/level/lvLab")));
        game.See("10/10", $"{Window}/freeDevBtn").Wait(3).Picture("lion");

        // The model starts at yaw 138. A drag of 60 px to the right takes off 60 degrees, to about
        // 78; 180 px to the left then adds as many, to about 258, where the unmirrored facing 0 is
        // shown.
        Assert.Equal((138, true), (Model(game).Yaw, Model(game).Facing.Mirrored));
        game.Drag($"{Window}/modelArea", new Vector2(60, 0)).Picture("turned");
        Assert.Equal(78, Model(game).Yaw, 2f);
        game.Drag($"{Window}/modelArea", new Vector2(-180, 8));
        Assert.Equal((0, false), Model(game).Facing);

        game.OpenLevelBonuses().TapScreen(new Vector2(360, 60));
        game.Tap($"{Window}/freeDevBtn").See("9/10", $"{Window}/freeDevBtn");
        Assert.Equal(game.OnServer(player => player.Get<Lion>().Exp), LionDataCenter.Instance.GetCurLion()!.exp);
        // The third claim in all brings level 2, so the popup comes after these two taps; once it
        // is closed the button reads 7/10.
        game.Tap($"{Window}/freeDevBtn").Tap($"{Window}/freeDevBtn").WaitFor("LionUpgradePrompt Popup");
        Assert.Equal(2, LionDataCenter.Instance.GetCurLion()!.level);
        Assert.Equal(
            LionDataCenter.Instance.CurrentCoat()?.Name,
            game.Find("LionUpgradePrompt Popup/iconTexture").Require<Image>().SpriteName
        );
        // The second level unlocks no skill: its power stands alone, beside the middle of the lion's well.
        Assert.False(game.Has("LionUpgradePrompt Popup/skillPointSpr"));
        var container = game.Find("LionUpgradePrompt Popup/container");
        var power = game.Find("LionUpgradePrompt Popup/powerSpr").Require<Element>();
        // The centre of the power line is taken into the container's coordinates, where 0 is the
        // middle of its height, with one unit of slack.
        Assert.Equal(0, power.Rect.Transformed(power.Node.MatrixTo(container)).Center.Y, 1f);
        game.Tap("LionUpgradePrompt Popup/getBtn").See("7/10", $"{Window}/freeDevBtn");
        Assert.Equal("2", game.Text($"{Window}/expProgress/level/LvArt"));
    }

    [Fact]
    public void With_no_free_claim_left_the_button_offers_lion_experience_to_buy()
    {
        // The day's free uses are marked as spent, so the button reads 0/10 and a tap opens the
        // offer instead of claiming.
        using var game = Journey.InCity(player => player.Get<Lion>().FreeUsed = LionFeature.FreeUsesADay);
        OpenLion(game).See("0/10", $"{Window}/freeDevBtn");

        game.Tap($"{Window}/freeDevBtn").WaitFor("QuickBuyAndUse Panel");
        Assert.Equal((int)ItemSubType.LionExp, QuickBuyUseDataMgr.Instance.msg!.subType);
        // Opening the offer must not add any experience by itself.
        Assert.Equal(0, game.OnServer(player => player.Get<Lion>().Exp));

        game.Tap("LionExpPack500/BtnBuyUse");
        game.Tap("ShopBuyItem Panel/BuyButton");
        // The pack is bought first and used in a second step; after that, server and client both
        // have to stand at level 2.
        game.Tap("LionExpPack500/BtnUse").Tap("BagUseItem Panel/useBtn").Picture("bought");
        Assert.Equal(2, game.OnServer(player => player.Get<Lion>().Level));
        Assert.Equal(2, LionDataCenter.Instance.GetCurLion()!.level);
    }

    [Fact]
    public void Another_character_is_described_in_red_and_a_change_reskins_both_lions()
    {
        using var game = Journey.InCity(player => player.Own(1103075, 1));
        // The character the lion starts with is asked for, not assumed. The test then changes to
        // 205 from 204, and to 204 from anything else.
        var own = game.OnServer(player => player.Use<LionFeature>().LionOf(player).Character);
        var other = own == 204 ? 205 : 204;
        OpenLion(game);
        var city = game.Find("CityLion");
        Assert.Equal(Coat(Model(game).Node), Coat(city));

        // Tabs and switches go by the last digit of the character: 204 is Tab4 and 205 is Tab5.
        game.Tap($"{Window}/typeGrid/Tab{other % 10}");
        Assert.Contains("[d25555]", game.Find($"{Window}/selectedDesc/typeStateLabel").Require<Label>().Text);
        game.See("Inactive", $"{Window}/selectedDesc").Picture("another character");
        Assert.False(game.CanTap($"{Window}/switches/Switch{own % 10}"));

        game.Tap($"{Window}/switches/Switch{other % 10}").WaitFor("UseItemSubEnsurePopup").Picture("change");
        game.Tap("UseItemSubEnsurePopup/ensureBtnProp").Rest();
        Assert.Equal(other, game.OnServer(player => player.Get<Lion>().Character));
        var coat = LionDataCenter.Instance.textureDic[other].Name;
        // The window's model and the city's lion, which was found before the change, must both
        // take the new coat. The head's sprite is checked too, so that the picture has changed and
        // not just the name of the skin.
        Assert.Equal(coat, Coat(Model(game).Node));
        Assert.Equal(coat, Coat(city));
        Assert.StartsWith(coat, city.Find("Model/Rig/head")!.Require<SpriteView>().Sprite!.Name);
        game.See("In use", $"{Window}/switches/Switch{other % 10}");
        Assert.Contains(
            UIUtil.Format("({0})", UIUtil.XLAT("LionActiveState")),
            game.Find($"{Window}/selectedDesc/typeStateLabel").Require<Label>().Text
        );
    }

    /// <summary>Broken as far along each line as it goes, the Turkish question left its "mi?" alone on the last.</summary>
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Turkish)]
    [InlineData(LanguageType.Chinese)]
    [InlineData(LanguageType.TraditionalChinese)]
    public void The_question_of_a_change_of_character_breaks_into_lines_of_about_one_length(LanguageType language)
    {
        using var game = Journey.InCity(player =>
        {
            player.Own(1103075, 1);
            player.Get<Settings>().Values.using_language = (int)language;
        });
        var own = game.OnServer(player => player.Use<LionFeature>().LionOf(player).Character);
        OpenLion(game).Tap($"{Window}/switches/Switch{(own == 204 ? 205 : 204) % 10}");

        game.WaitFor("UseItemSubEnsurePopup").EndsInNoShortLine("UseItemSubEnsurePopup/PropDescLab");
    }

    /// <summary>The well under the switches is as high as a heading and one line of bonuses.</summary>
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Turkish)]
    [InlineData(LanguageType.Chinese)]
    [InlineData(LanguageType.TraditionalChinese)]
    public void Each_character_s_bonuses_read_in_one_line_of_the_well_at_the_prose_s_size(LanguageType language)
    {
        using var game = Journey.InCity(player => player.Get<Settings>().Values.using_language = (int)language);
        OpenLion(game);
        var description = game.Find($"{Window}/selectedDesc/typeDesc").Require<Label>();
        for (var tab = 1; tab <= 5; tab++)
        {
            game.Tap($"{Window}/typeGrid/Tab{tab}");
            Assert.NotEmpty(game.Text($"{Window}/selectedDesc/typeDesc"));
            Assert.Single(game.Lines($"{Window}/selectedDesc/typeDesc"));
            // Equal sizes mean that the text was not shrunk to fit. Without this check a long
            // translation could pass as one line in small print.
            Assert.Equal(description.FontSize, description.Layout.FontSize);
        }
    }

    [Fact]
    public void The_city_s_lion_is_away_while_it_marches_and_back_when_the_march_ends()
    {
        using var game = Journey.InCity(player => player.Enlist(SoldierType.Infantry, 100));
        Assert.True(game.Find("CityLion").Find("Model")!.Active);

        game.GoToMap().PlanCamp().StartMarch().BackToCity();
        // CityLion itself stays in the scene; its Model child is what is switched off during the
        // march.
        Assert.False(game.Find("CityLion").Find("Model")!.Active);
        Assert.NotEqual(0, LionDataCenter.Instance.GetCurLion()!.location);

        // The server sends the march home at once, so the camp need not run its course. Location 0
        // then means that the lion is back, and the wait is limited to 600.
        game.Arrange(player => player.Use<MarchFeature>().SendHome(player.Marches()[0]));
        game.WaitUntil(() => LionDataCenter.Instance.GetCurLion()!.location == 0, "the lion's return", 600);
        Assert.True(game.Find("CityLion").Find("Model")!.Active);
    }

    [Fact]
    public void An_ally_s_lion_in_the_embassy_shows_its_character_and_its_fighting_skills()
    {
        using var game = Journey.InCity(player =>
        {
            player.Leads().Build(BuildType.Embassy, 3);
            var ally = player.Neighbour();
            player.Use<AllianceFeature>().Join(player.Alliance()!, ally);
            ally.Build(BuildType.Embassy, 3).Enlist(SoldierType.Infantry, 300);
            var lion = ally.Use<LionFeature>().LionOf(ally);
            (lion.Character, lion.Level, lion.Skills[4]) = (204, 12, 3);
            // The march is sent last, once the alliance, both embassies, the 300 infantry and the
            // lion's character, level and skill are in place for it to draw on.
            player
                .Use<MarchFeature>()
                .Send(
                    ally,
                    MarchActionType.Reinforce,
                    player.Castle().Tile,
                    new Troops { [SoldierFeature.IdOf(SoldierType.Infantry)] = 300 },
                    Lion.Id
                );
        });
        var allyName = game.OnServer(player => player.Neighbour().Get<Lord>().Name);
        // The march takes game time, so the server is asked until a reinforcement is stationed;
        // opened earlier, the embassy would have no arrived ally to show.
        game.WaitUntil(
            () => game.OnServer(player => player.Use<ReinforceFeature>().StationedWith(player).Any()),
            "the ally's arrival",
            3600
        );

        game.TapBuilding(BuildType.Embassy).TapText(UIUtil.XLAT("RingGarrison")).WaitFor(Embassy);
        var row = game.Row($"{Embassy}/Table/ReinForceDetailItem", allyName);
        game.Tap("arrow", within: row).Tap("detailBtn", within: row).WaitFor(Attributes).Picture("an ally's lion");

        game.See("Fierce", $"{Attributes}/bgSpr/characterLab");
        var fighting = game.Texts($"{Attributes}/bgSpr/scrollViewBg/scrollView/grid");
        // An ally's lion is described by what it does in battle: an attack bonus among its skills,
        // and no Power in the text of its character.
        Assert.Contains(fighting, line => line.StartsWith(UIUtil.XLAT("TroopAtkUp"), StringComparison.Ordinal));
        Assert.DoesNotContain("Power", game.Text($"{Attributes}/bgSpr/characterDi/charcterAttrLab"));

        // A few lines: each well closes up under its last printed line, and the popup with them.
        var lines = game.FindAll("attrLabel", within: game.Find($"{Attributes}/bgSpr/scrollViewBg/scrollView/grid"));
        // At least one line, so that lines[^1] exists below, and few enough that the well has to
        // close up under them.
        Assert.InRange(lines.Count, 1, 5);
        var character = game.Find($"{Attributes}/bgSpr/characterDi");
        foreach (
            var (well, last) in (List<(SceneObject, SceneObject)>)
                [
                    (character, game.Find("charcterAttrLab", within: character)),
                    (game.Find($"{Attributes}/bgSpr/scrollViewBg"), lines[^1]),
                ]
        )
        {
            var label = last.Require<Label>();
            // Both rectangles must be in world units before their bottoms can be compared;
            // PrintedRect is in the label's own, so it goes through ToWorld.
            var (room, line) = (
                well.Require<Element>().WorldRect,
                label.PrintedRect.Transformed(label.Transform.ToWorld)
            );
            // Y grows upwards, so the difference is the empty room under the last line, and it
            // must be less than the height of the printed text.
            Assert.True(line.Bottom - room.Bottom < line.Height, $"{well.Name} {room} stands empty below {line}.");
        }
    }
}
