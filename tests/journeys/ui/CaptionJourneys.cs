namespace Vornal.Journeys;

/// <summary>Captions that need more room in Turkish than their buttons were laid out with.</summary>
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
        ["workers"] = (_ => { }, game => game.Tap("WorkerBtn").WaitFor("Worker Panel").Tap("Worker Panel/Toggle/Tab3")),
        ["alliance help"] = (
            player => player.JoinsAlliance("IWF"),
            game => game.OpenAlliance().Tap("UnionMain Panel/unionHelp").WaitFor("UnionHelp Panel")
        ),
        ["vip"] = (_ => { }, game => game.Tap("MainUI Panel/VIP")),
    };

    /// <summary>
    /// A caption whose row can spare its neighbour's room takes it, and one whose row cannot breaks into two lines: each
    /// prints at its layout's size, where they printed at 24 to 27 px, and keeps to its button.
    /// </summary>
    [Theory]
    [InlineData("hospital", "MedicalTent Panel/Bottom/ButtonHealAtOnce/LabelHealAtOnce")]
    [InlineData("upgrade", "BuildUpgrade Panel/AtOnceButton/Label")]
    [InlineData("wall repair", "WallFixConfirm Panel/SpriteBottomBG/ButtonFix/LabelFix")]
    [InlineData("talent", "LordTalentDetail Panel/Middle/TalentStudyContainer/AllAddButton/Label")]
    [InlineData("workers", "Worker Panel/Bottom/RevokeBtn/Label")]
    [InlineData("alliance help", "UnionHelp Panel/bgTex/fenGeSpr/allHelpBtn/allHelpLbl")]
    [InlineData("vip", "VipWindow/VipProgress/ActivateTimeBtn/ActivateTimeBtnLabel")]
    public void A_long_Turkish_caption_prints_at_its_layouts_size(string window, string caption)
    {
        var (arrange, open) = windows[window];
        using var game = Journey.InCity(player =>
        {
            player.Get<Settings>().Values.using_language = (int)LanguageType.Turkish;
            arrange(player);
        });

        open(game).Rest().Picture("long caption");
        var label = game.Find(caption).Require<Label>();
        Assert.Equal(label.FontSize, label.Layout.FontSize);
        var button = label.Node.GetInParents<Button>()!;
        var inButton = label.PrintedRect.Transformed(label.Node.MatrixTo(button.Node));
        Assert.True(
            button.Rect.Contains(inButton.Min) && button.Rect.Contains(inButton.Max),
            $"\"{label.Text}\" at {inButton} leaves its button {button.Rect}."
        );
    }
}
