/*
 * Plays the city wall's story through the client, from fire and damage to a full repair. Each test
 * arranges a damaged or burning wall, then taps and waits as a player would. Defence is read
 * either from WallProxy or from the window's own text, and since time moves it, the order of
 * waits, taps and readings matters.
 */
namespace Vornal.Journeys;

public class WallJourneys
{
    // The defence of a whole wall of level 1, as the window writes it.
    static string Whole => $"{DataUtil.NumberFormat(2000)}/{DataUtil.NumberFormat(2000)}";

    [Fact]
    public void A_burning_wall_is_put_out_and_repaired_for_free_and_for_gold()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 150).DamageWall(900).IgniteWall());
        game.OpenWall().See("600/h").Picture("burning");
        var before = WallProxy.Instance.CurDef;
        // The fire must take something first. The gain below is counted from the value before that
        // loss, so it comes out net of it and is checked as a range.
        game.WaitUntil(() => WallProxy.Instance.CurDef < before);

        game.Tap("ButtonBurningRecovery").Picture("resting");
        Assert.InRange(WallProxy.Instance.CurDef - before, 190, 200);
        Assert.False(game.CanTap("ButtonBurningRecovery"));
        TimeStandsInItsButton(game, "ButtonBurningRecovery", "LabelBurningRecovery", "LabelBurningRecoveryRemaingTime");

        game.Tap("ButtonBurningOutFire").Picture("damaged").TapText("More info").Tap("BuildMoreInfo Panel/BackButton");
        Assert.False(game.CanTap("ButtonFreeRecovery"));
        TimeStandsInItsButton(game, "ButtonFreeRecovery", "LabelFreeRecovery", "LabelFreeRemainingTime");
        // Once the pause has run out, the time gives way to the centred caption, the reverse of
        // what the helper checked.
        game.Wait(TimeSpan.FromSeconds(WallFeature.FreeRepairPause));
        Assert.True(game.CanTap("ButtonFreeRecovery"));
        Assert.False(game.Has("ButtonFreeRecovery/LabelFreeRemainingTime"));
        Assert.True(game.Has("ButtonFreeRecovery/LabelFreeRecovery"));

        game.Tap("ButtonChargeRecovery")
            .SeeTip("WallText2", DataUtil.NumberFormat(100), DataUtil.NumberFormat(1000))
            .TapText("Confirm");
        game.See(Whole).See("The walls stand firm.").Picture("whole");
        // Of the 150 at the start this repair took 100, so the other 50 had gone before it.
        Assert.Equal(0, UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold));
    }

    // The time until the next free repair stands in the button, under its caption, where a price would stand.
    static void TimeStandsInItsButton(Journey game, string button, string centredCaption, string time)
    {
        var outer = game.Find(button).Require<Element>().WorldRect;
        var inner = game.Find($"{button}/{time}").Require<Element>().WorldRect;
        Assert.True(outer.Contains(inner.Min) && outer.Contains(inner.Max), $"{inner} lies outside {outer}");
        Assert.False(game.Has($"{button}/{centredCaption}"));
    }

    [Fact]
    public void The_open_window_follows_the_end_of_the_fire_and_the_last_point_mended()
    {
        using var game = Journey.InCity(player => player.IgniteWall());
        game.OpenWall().Wait(TimeSpan.FromMinutes(31)).See("The walls are damaged.");

        // At 141 minutes (31 + 110) a freshly opened window still shows damage; by 156, with the
        // window left open, the wall is whole.
        game.Tap("Wall Panel/BackButton").Wait(TimeSpan.FromMinutes(110)).OpenWall().See("The walls are damaged.");

        game.Wait(TimeSpan.FromMinutes(15)).See(Whole).See("The walls stand firm.");
    }

    [Fact]
    public void The_repair_popup_says_when_the_gold_is_short_and_stays_until_the_repair_is_paid()
    {
        // One short of the 100 that the tip names, so the first confirmation is refused.
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 99).DamageWall(500));
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_WALL_FIX_CONFIRM_WIN);

        game.Rest().Tap("ButtonFix").SeeTip("WallText2", DataUtil.NumberFormat(100), DataUtil.NumberFormat(1000));
        game.Acknowledge("You do not have enough gold.");
        game.Arrange(player => player.Own(ItemBaseType.Gold, 100));
        // Nothing opens the popup again, so this tap works only if the refusal left it standing.
        game.Tap("ButtonFix");

        Assert.False(game.Has("WallFixConfirm Panel"));
    }
}
