/*
 * Plays one long session in which every step starts from what the last one left: level, name,
 * character, skill and reset. The server is asked for the values that the windows don't show
 * plainly, and the lion's window is read again whenever the popups above it have closed. The order
 * matters, because the power noted before the skill is raised is what the reset must bring back.
 */
using Vornal.LocalServer;
using static Vornal.Journeys.LionSteps;

namespace Vornal.Journeys;

/// <summary>A round of the lion's windows as a player makes it, each change followed in the lion's window beneath.</summary>
public class LionRoundJourneys
{
    const int Fangs = (int)ItemBaseType.LionAtkPoint;

    static readonly Vector2 Outside = new(360, 60);

    /// <summary>
    /// The server's own reckoning of the lion's power, written in the label's format so that the
    /// two can be compared as text.
    /// </summary>
    static string PowerOnServer(Journey game) =>
        DataUtil.NumberFormat(game.OnServer(player => player.Use<LionFeature>().PetOf(player).power));

    [Fact]
    public void The_lion_gains_a_level_a_name_a_character_and_a_skill_s_level_which_a_reset_takes_back()
    {
        // The gold has to last for the rename, the change of character and the reset.
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 2000).Own(Fangs, 1000));
        game.OpenLion().Drag($"{Window}/modelArea", new Vector2(60, 0));

        game.Tap($"{Window}/freeDevBtn").Tap($"{Window}/freeDevBtn").Tap($"{Window}/freeDevBtn");
        game.WaitFor("LionUpgradePrompt Popup").Tap("LionUpgradePrompt Popup/getBtn");
        Assert.Equal("2", game.Text($"{Window}/expProgress/level/LvArt"));

        game.Tap($"{Window}/nameNode/setNameBtn").WaitFor(Rename).Type(Rename + "/ChangeNameInput", "Leonidas");
        game.Tap(Rename + "/ConfirmBtn").TapText("Confirm");
        Assert.False(game.Has(Rename));
        Assert.Equal("Leonidas", game.Text($"{Window}/nameNode/nameLabel"));

        game.OpenLevelBonuses().TapScreen(Outside);
        // Takes whichever of the two the lion is not, so that the switch is a real change. The
        // last digit picks the button: 205 % 10 gives Switch5.
        var other = LionDataCenter.Instance.GetCurLion()!.roleCfgId == 204 ? 205 : 204;
        game.Tap($"{Window}/switches/Switch{other % 10}").WaitFor("UseItemSubEnsurePopup").Tap("ensureBtnGold");
        Assert.Equal(other, game.OnServer(player => player.Get<Lion>().Character));

        // Noted after the level and the character have changed, so that only the skill can move it
        // from here on.
        var power = game.Text($"{Window}/power/powerLab");
        game.OpenLionSkills().Tap(game.SkillCell(1)).WaitFor(SkillPopup).Tap(SkillPopup + "/upgradeBtn");
        Assert.Equal(2, game.OnServer(player => player.Get<Lion>().Skills[1]));
        game.TapScreen(Outside).Tap($"{Skills}/Top/BackButton").WaitFor(Window);
        // The level's power has reached the lion's window, and the reset takes it back.
        Assert.Equal(PowerOnServer(game), game.Text($"{Window}/power/powerLab"));
        Assert.NotEqual(power, game.Text($"{Window}/power/powerLab"));
        game.OpenLionSkills().Tap($"{Skills}/bg2/resetBtn").WaitFor("UseItemSubEnsurePopup").Tap("ensureBtnGold");
        game.Tap($"{Skills}/Top/BackButton").WaitFor(Window);

        // The reset gives back all the fangs spent, so the count is again the 1000 of the set-up.
        Assert.Equal((1, 1000), game.OnServer(player => (player.Get<Lion>().Skills[1], player.Owned(Fangs))));
        Assert.Equal(power, game.Text($"{Window}/power/powerLab"));
        game.Picture("after the round");
    }
}
