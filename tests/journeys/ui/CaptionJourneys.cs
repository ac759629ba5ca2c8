namespace Vornal.Journeys;

/// <summary>Captions and titles that need more room than their buttons and ribbons were laid out with.</summary>
public sealed class CaptionJourneys
{
    static readonly Dictionary<string, (Action<Player> Arrange, Func<Journey, Journey> Open)> windows = new()
    {
        ["hospital"] = (
            player => player.Build(BuildType.Hospital, 20).Wound(SoldierType.Infantry, 300),
            game => game.OpenHospital()
        ),
        ["upgrade"] = (
            player => player.Build(BuildType.Farm),
            game => game.TapBuilding(BuildType.Farm).TapText("Upgrade")
        ),
        ["long upgrade"] = (
            player => player.Build(BuildType.Castle, 28),
            game => game.TapBuilding(BuildType.Castle).TapText("Upgrade").Slide("Slider/Slider", 0)
        ),
        ["shields"] = (
            _ => { },
            game =>
                game.TapBuilding(BuildType.Castle)
                    .TapText("Boosts")
                    .Tap("seeBtn", game.FindAll("CityGainMain Panel/Row")[0])
                    .WaitFor("CityGainUseProp Panel")
        ),
        ["wall repair"] = (
            player => player.DamageWall(500),
            game =>
            {
                AppFacade.Instance.SendNotification(NotifyPublic.SHOW_WALL_FIX_CONFIRM_WIN);
                return game.Rest();
            }
        ),
        ["talent"] = (
            player => player.AtLordLevel(10),
            game =>
                game.Tap("MainUI Panel/HeadBtn")
                    .Tap("LordDetail Panel/SkillBtn")
                    .Tap(LordTalentItem.NodeName(101))
                    .WaitFor("LordTalentDetail Panel")
        ),
        ["talent points"] = (
            player => player.AtLordLevel(12),
            game => game.Tap("MainUI Panel/HeadBtn").Tap("LordDetail Panel/SkillBtn").WaitFor("LordTalent Panel")
        ),
        ["workers"] = (_ => { }, game => game.Tap("WorkerBtn").WaitFor("Worker Panel").Tap("Worker Panel/Toggle/Tab3")),
        ["alliance help"] = (
            player => player.JoinsAlliance("IWF"),
            game => game.OpenAlliance().Tap("UnionMain Panel/unionHelp").WaitFor("UnionHelp Panel")
        ),
        ["alliance technology"] = (player => player.JoinsAlliance("IWF"), game => game.OpenAllianceResearch()),
        ["vip"] = (_ => { }, game => game.Tap("MainUI Panel/VIP")),
        ["training"] = (
            player => player.Build(BuildType.Chariot, 6),
            game => game.OpenBarracks(BuildType.Chariot).Tap("RFlag").Tap("RFlag")
        ),
        ["alliance gifts"] = (
            player => player.JoinsAlliance("IWF"),
            game => game.OpenAlliance().Tap("UnionMain Panel/unionGift").WaitFor("UnionGift Panel")
        ),
        ["task"] = (
            player => player.Did(Deed.Train, 50),
            game =>
                game.Tap("TaskBtn").Tap(game.Row("TaskMain Panel/Row", "Train 50 soldiers")).WaitFor("TaskDetail Panel")
        ),
        ["task list"] = (player => player.Did(Deed.Train, 50), game => game.Tap("TaskBtn").WaitFor("TaskMain Panel")),
        ["daily task"] = (
            player => player.Did(Deed.Wish).Did(Deed.Wish).Did(Deed.Wish),
            game =>
                game.TapBuilding(BuildType.Tavern)
                    .TapText("Daily")
                    .WaitFor("DailyTask Panel")
                    .ScrollTo("DailyTask Panel/ScrollView/Grid/dailytaskItem/Finished")
        ),
        ["resources"] = (player => player.Own(ItemBaseType.Silver, 100_000_000), game => game),
        ["lion rename"] = (
            player => player.Own(ItemBaseType.Gold, 10),
            game => game.OpenLion().Tap($"{LionSteps.Window}/nameNode/setNameBtn").WaitFor(LionSteps.Rename)
        ),
    };

    /// <summary>
    /// A caption whose row can spare its neighbour's room takes it, one whose row cannot breaks into two lines, and a
    /// popup with no close button on its corner lets its ribbon take its width, and a time of days on a priced button
    /// widens its well: each prints at its layout's size, where they printed at 22 to 27 px, and keeps to its button or
    /// ribbon.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.Turkish, "hospital", "MedicalTent Panel/Bottom/ButtonHealAtOnce/LabelHealAtOnce")]
    [InlineData(LanguageType.Turkish, "upgrade", "BuildUpgrade Panel/AtOnceButton/Label")]
    [InlineData(LanguageType.TraditionalChinese, "long upgrade", "BuildUpgrade Panel/ConfirmButton/Time")]
    [InlineData(LanguageType.Turkish, "wall repair", "WallFixConfirm Panel/SpriteBottomBG/ButtonFix/LabelFix")]
    [InlineData(
        LanguageType.Turkish,
        "talent",
        "LordTalentDetail Panel/Middle/TalentStudyContainer/AllAddButton/Label"
    )]
    [InlineData(LanguageType.Turkish, "workers", "Worker Panel/Bottom/RevokeBtn/Label")]
    [InlineData(LanguageType.Turkish, "alliance help", "UnionHelp Panel/bgTex/fenGeSpr/allHelpBtn/allHelpLbl")]
    [InlineData(LanguageType.Turkish, "vip", "VipWindow/VipProgress/ActivateTimeBtn/ActivateTimeBtnLabel")]
    [InlineData(LanguageType.Turkish, "training", "BuildTrain Panel/Info/Name")]
    [InlineData(LanguageType.Turkish, "alliance gifts", "UnionGift Panel/Toggle/UnionGiftBtn/Label")]
    [InlineData(LanguageType.Turkish, "daily task", "DailyTask Panel/ScrollView/Grid/dailytaskItem/Finished/Label")]
    [InlineData(LanguageType.English, "shields", "CityGainUseProp Panel/CityGainUsePropItem/BuyButton/GoldLabel")]
    [InlineData(LanguageType.English, "task", "TaskDetail Panel/bgSpr/btn/lbl")]
    [InlineData(LanguageType.English, "task list", "TaskMain Panel/scrollview/LoopTool/Row/taskDescLbl")]
    [InlineData(LanguageType.Turkish, "task list", "TaskMain Panel/scrollview/LoopTool/Row/taskDescLbl")]
    [InlineData(LanguageType.English, "talent points", "LordTalent Panel/Middle/Container/TalentPointLabel")]
    [InlineData(LanguageType.Turkish, "talent points", "LordTalent Panel/Middle/Container/TalentPointLabel")]
    [InlineData(LanguageType.English, "alliance technology", "UnionTechTree Panel/Top/NameLabel")]
    [InlineData(LanguageType.Turkish, "alliance technology", "UnionTechTree Panel/Top/NameLabel")]
    [InlineData(LanguageType.English, "lion rename", "LionRename Popup/LabelTitle")]
    [InlineData(LanguageType.Chinese, "resources", "MainUI Panel/Resources/SilverBtn/SilverLabel")]
    public void A_long_caption_prints_at_its_layouts_size(LanguageType language, string window, string caption)
    {
        var (arrange, open) = windows[window];
        using var game = Journey.InCity(player =>
        {
            player.Get<Settings>().Values.using_language = (int)language;
            arrange(player);
        });

        // Named after what it shows: the key names the window, and "training" pictured a locked unit's name.
        open(game).Rest().Picture("long caption");
        // Every row's, where the path names a row's; Find fails with what is shown when there is none.
        Assert.All(
            [
                game.Find(caption).Require<Label>(),
                .. game.FindAll(caption).Skip(1).Select(node => node.Require<Label>()),
            ],
            label =>
            {
                Assert.Equal(label.FontSize, label.Layout.FontSize);
                if (label.Node.GetInParents<Button>() is not { } button)
                    return;
                var inButton = label.PrintedRect.Transformed(label.Node.MatrixTo(button.Node));
                Assert.True(
                    button.Rect.Contains(inButton.Min) && button.Rect.Contains(inButton.Max),
                    $"\"{label.Text}\" at {inButton} leaves its button {button.Rect}."
                );
            }
        );
    }

    /// <summary>
    /// A caption in a label of its own, set to the right against its value, meets it at the layout's gap in every
    /// language, as Chinese writes "个人积分：0": the empty half of the full-width colon doubled the gap.
    /// </summary>
    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Turkish)]
    [InlineData(LanguageType.Chinese)]
    [InlineData(LanguageType.TraditionalChinese)]
    public void A_caption_set_against_its_value_meets_it_at_the_layouts_gap(LanguageType language)
    {
        using var game = Journey.InCity(player =>
        {
            player.Get<Settings>().Values.using_language = (int)language;
            player.JoinsAlliance("IWF");
        });
        game.OpenAllianceResearch().Rest();
        var (caption, value) = (Label("scoreLabel"), Label("scorenum"));

        Assert.InRange(OnScreen(value).Left - InkRight(caption), 0, CaptionGap);

        Label Label(string name) => game.Find($"UnionTechTree Panel/Sprite/{name}").Require<Label>();
    }

    /// <summary>The layout's gap between a caption and its value, and a Latin colon's own margin, in screen pixels.</summary>
    const float CaptionGap = 20;

    static Rect OnScreen(Label label) =>
        label.PrintedRect.Transformed(label.Transform.ToWorld * WidgetRoot.Current!.Camera.ToScreen);

    /// <summary>Where the ink of a one-line label ends on the screen: at the dot of its last mark.</summary>
    static float InkRight(Label label)
    {
        var (layout, printed) = (label.Layout, OnScreen(label));
        var line = layout.Lines.Single();
        var last = layout.Runes[line.End - 1];
        var ink =
            layout.Measure(line.Start, line.End - 1) + layout.FontOf(last).InkRight(last.Rune, layout.SizeOf(last));
        return printed.Left + ink * printed.Width / line.Width;
    }
}
