/*
 * Plays the hospital window through healing over time, healing at once for gold, and dismissal of
 * the wounded. Each journey arranges wounded and resources on the server, works the window by
 * taps, and then compares what it shows with the client's data managers or with the server's own
 * state. Most figures are read as selected/total from one label, so a wrong total shows as well as
 * a wrong choice. Costs and times are read before the tap that spends them, because the window and
 * the stores change afterwards.
 */
using System.Globalization;

namespace Vornal.Journeys;

public class HospitalJourneys
{
    const string Selected = "LabelHealDesc";

    /// <summary>Whole, so that a journey in another language finds its translation.</summary>
    const string NoWounded = "Every bed is empty. Troops that are wounded in battle are brought here.";

    [Fact]
    public void The_selected_wounded_are_healed_for_what_the_window_says()
    {
        using var game = Journey.InCity(player =>
            player
                .Build(BuildType.Hospital, 20)
                .Wound(SoldierType.Infantry, 3200, tier: 3)
                .Wound(SoldierType.Archer, 1850, tier: 2)
                .Wound(SoldierType.Cavalry, 1260, tier: 4)
                .Wound(SoldierType.Chariot, 530)
                .Stock(100_000)
        );
        // The window opens with a choice the stock can pay for, so healing is offered before
        // anything is tapped.
        game.OpenHospital().Picture("affordable");
        Assert.True(game.CanTap("ButtonHeal"));

        // 3200 + 1850 + 1260 + 530 = 6840. Healing all of them costs more than the stock, so the
        // heal button goes dead. The second tap on the same button clears the choice.
        game.Tap("ButtonAll")
            .SeeFigure(Selected, $"{DataUtil.NumberFormat(6840)}/{DataUtil.NumberFormat(6840)}")
            .Picture("everyone");
        Assert.False(game.CanTap("ButtonHeal"));
        game.Tap("ButtonAll").SeeFigure(Selected, $"0/{DataUtil.NumberFormat(6840)}");
        Assert.False(game.CanTap("ButtonHealAtOnce"));

        // The first row is the tier 4 cavalry: all 1260, less one, is 1259.
        game.Slide("ItemSoldierClone/Slider", 1)
            .Tap("DecreaseBtn")
            .SeeFigure(Selected, $"{DataUtil.NumberFormat(1259)}/{DataUtil.NumberFormat(6840)}");
        // Text that is no number leaves the earlier choice of 1259 standing.
        game.Type("ItemSoldierClone/InputNum", "many").Press(Key.Enter).See(DataUtil.NumberFormat(1259));
        // A count beyond any number of soldiers takes all of the kind's wounded, as a large one does.
        game.Type("ItemSoldierClone/InputNum", "99999999999")
            .Press(Key.Enter)
            .SeeFigure(Selected, $"{DataUtil.NumberFormat(1260)}/{DataUtil.NumberFormat(6840)}");
        // Two odd entries were typed, yet only one conversion remark may be logged between them.
        Assert.Single(game.Watch.Remarks, remark => remark.Contains("Can't Convert"));
        game.Type("ItemSoldierClone/InputNum", "40")
            .Press(Key.Enter)
            .SeeFigure(Selected, $"40/{DataUtil.NumberFormat(6840)}");
        // Taken while the 40 are still selected, since both totals follow the selection.
        var (food, seconds) = (
            MedicalTentProxy.Instance.GetConTotalFood(),
            MedicalTentProxy.Instance.GetConTotalTime()
        );
        game.See(DataUtil.SecondsFormat(seconds)).Tap("ButtonHeal");
        Assert.Equal(100_000 - food, UserDataMgr.Instance.GetItemInfo(ItemBaseType.Food));
        // The healed come home only when the time is up, not when the healing starts.
        Assert.Equal(0, game.SoldiersAtHome(SoldierType.Cavalry, 4));

        // Stops two seconds short, then waits for the message itself, so that small differences in
        // timing do not matter.
        game.Wait(TimeSpan.FromSeconds(seconds - 2))
            .WaitUntil(() => game.Shows("Your wounded are back on their feet."));
        Assert.Equal(40, game.Rest().SoldiersAtHome(SoldierType.Cavalry, 4));
    }

    [Fact]
    public void Spent_resources_leave_later_rows_unselected()
    {
        using var game = Journey.InCity(player =>
            player
                .Build(BuildType.Hospital)
                .Wound(SoldierType.Infantry, 10)
                .Wound(SoldierType.Archer, 10)
                .Stock(0)
                .Own(ItemBaseType.Food, 80)
                .Own(ItemBaseType.Wood, 20)
        );

        // The food and wood are used up by the first row's ten, so the second row gets none and
        // the choice is 10 of 20. What is chosen can still be paid for.
        game.OpenHospital().SeeFigure(Selected, "10/20");

        Assert.True(game.CanTap("ButtonHeal"));
    }

    [Fact]
    public void A_single_row_of_wounded_grows_the_scene_no_further_than_its_drawings_grow_with_it()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Hospital).Wound(SoldierType.Infantry, 98));

        game.OpenHospital().Picture("one kind");
        var screen = WidgetRoot.Current!;
        var scene = screen.ScreenRectOf(game.Find("MedicalTent Panel/Scene"));
        var drawings = game.Find("MedicalTent Panel/Scene").Children.Select(screen.ScreenRectOf).ToList();

        // The drawn height is 276, so the lower bound demands that the scene did grow and the
        // upper one stops it at a quarter more, 345.
        Assert.InRange(scene.Height, 277, 276 * 1.25f);
        // The widest drawing must keep its proportion to the scene: at a height of 345 its 330
        // becomes 412.5, give or take 1.
        Assert.Equal(330 * scene.Height / 276, drawings.Max(drawing => drawing.Width), 1f);
        // Every drawing must also lie within the scene's sides, with one pixel allowed for
        // rounding.
        Assert.All(drawings, drawing => Assert.InRange(drawing.Left, scene.Left - 1, scene.Right - drawing.Width + 1));
    }

    [Fact]
    public void A_window_closed_from_outside_leaves_no_listeners_behind()
    {
        using var game = Journey.InCity(player => player.Build(BuildType.Hospital).Wound(SoldierType.Infantry, 10));
        game.OpenHospital();

        // Brings back the main screen without a tap on the window's own close button.
        AppFacade.Instance.SendNotification(NotifyPublic.SHOW_MAIN_WIN);

        // One tap must take away one. A listener left over from the first opening could answer the
        // same tap again and give 8.
        game.Rest().OpenHospital().Tap("DecreaseBtn").SeeFigure(Selected, "9/10");
    }

    [Fact]
    public void Each_dismissal_of_wounded_starts_from_nobody()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Hospital).Wound(SoldierType.Infantry, 100).Wound(SoldierType.Archer, 3)
        );

        // All 100 less one sends 99 away, which leaves 1 infantry and 3 archers, hence 4/4.
        game.OpenHospital().Tap("ButtonIcon").Slide("TrainBGSprite/Slider", 1).Tap("TrainBGSprite/DecreaseBtn");
        game.Picture("chosen").Tap("FireBtn").SeeFigure(Selected, "4/4");

        // The 99 chosen before must not carry over: with nobody chosen the dismissal cannot be
        // confirmed.
        game.Tap("ButtonIcon", game.Row("ItemSoldierClone", "Hunter"));
        Assert.False(game.CanTap("FireBtn"));
        // The fourth tap is one more than the 3 archers there are, and the choice stops at 3.
        game.Tap("AddBtn").Tap("AddBtn").Tap("AddBtn").Tap("AddBtn").Tap("FireBtn").SeeFigure(Selected, "1/1");

        Assert.Single(game.FindAll("ItemSoldierClone"));
        Assert.Equal(1, game.OnServer(player => player.Get<Army>().Wounded.Total));
        Assert.False(game.Shows(NoWounded));

        game.Tap("ButtonIcon").Tap("AddBtn").Tap("FireBtn").See(NoWounded);
        Assert.Empty(game.FindAll("ItemSoldierClone"));
        Assert.False(game.CanTap("ButtonAll"));
    }

    [Fact]
    public void A_dismissal_counts_the_wounded_that_were_sent_away_though_the_choice_moved_before_the_reply()
    {
        using var game = Journey.InCity(player =>
            player.Build(BuildType.Hospital).Wound(SoldierType.Infantry, 10).Stock(100_000)
        );
        game.OpenHospital().Tap("ButtonIcon").Tap("AddBtn").Tap("AddBtn").Tap("AddBtn");

        // Three are sent away, and the choice drops to two before the reply arrives. Subtracting
        // the current choice would show 8 rather than 7.
        game.TapAtOnce("TrainBGSprite/FireBtn", "TrainBGSprite/DecreaseBtn").SeeFigure(Selected, "7/7");

        // A window that still counted 8 would ask to heal more than the server holds, and would be
        // refused.
        game.Tap("ButtonHeal");
        Assert.DoesNotContain(game.Watch.Remarks, remark => remark.Contains("refused"));
        Assert.Equal(7, game.OnServer(player => player.Get<Treatment>().Patients.Total));
    }

    [Fact]
    public void Healing_at_once_empties_the_hospital_for_the_price_shown()
    {
        using var game = Journey.InCity(player =>
            player
                .Build(BuildType.Hospital, 15)
                .Wound(SoldierType.Archer, 4400, 2)
                .Stock(50)
                .Own(ItemBaseType.Gold, 50000)
        );
        game.OpenHospital().Tap("ButtonAll");
        // Above a thousand, in plain digits as the window and its confirmation write it, not "1,234".
        var price = int.Parse(game.Text("LabelGoldIconNum"), CultureInfo.InvariantCulture);
        // A price below 1000 would be written the same with or without grouping, and the parse
        // above would prove nothing.
        Assert.True(price >= 1000, $"a price of {price} shows no grouping");

        game.Tap("ButtonHealAtOnce");
        Assert.Equal($"{price}", game.Text("ButtonAcceAtOnce/LabelNum"));
        game.Tap("ButtonAcceAtOnce").See("Your wounded are back on their feet.");

        Assert.False(game.Has("AcceConfirm Panel"));
        // The gold taken must be the price read before either tap.
        Assert.Equal(50000 - price, UserDataMgr.Instance.GetItemInfo(ItemBaseType.Gold));
        Assert.Equal(4400, game.SoldiersAtHome(SoldierType.Archer, 2));
        game.Wait(TimeSpan.FromSeconds(5)).OpenHospital().Picture("empty");
        Assert.False(game.CanTap("ButtonAll") || game.CanTap("ButtonHeal"));
    }
}
