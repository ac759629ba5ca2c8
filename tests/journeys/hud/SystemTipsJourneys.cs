/*
 * Checks which changes of the player's state raise a toast and what it says: used items, gains,
 * new buildings and battle reports. Most journeys change the server's player or tap through the
 * city and then compare the toast with the translated text; the one on line breaks calls the
 * mediator directly and inspects the label's layout.
 */
using Vornal.PB.Proto;

namespace Vornal.Journeys;

public class SystemTipsJourneys
{
    const int FoodPack = 1101001;
    const int AttackBoost = 1104011;

    [Fact]
    public void Items_that_are_used_up_are_announced_but_spent_resources_are_not()
    {
        using var game = Journey.InCity(player => player.Own(FoodPack, 2).Own(AttackBoost, 1));

        // Own sets the amount held, so this lowers both resources. The check for no toast must
        // come before the items are used up, since those do raise one.
        game.Arrange(player => player.Own(ItemBaseType.Gold, 1).Own(ItemBaseType.Food, 1));
        Assert.False(game.Has("Toast"));

        game.Arrange(player => player.Own(FoodPack, 0).Own(AttackBoost, 0));
        // Two packs of 1000 food each make the 2000.
        game.See(UIUtil.XLAT("Tips_Txt20") + UIUtil.XLAT("Food") + "\u00A0x" + DataUtil.NumberFormat(2000));
        game.SeeTip("Tips_Txt19", UIUtil.XLAT("AttackBoost10"));
    }

    [Fact]
    public void A_tip_of_gains_too_long_for_one_line_breaks_between_gains_and_never_inside_one()
    {
        using var game = Journey.InCity();

        SystemTipsMediator.AnnounceGains([
            ((int)ItemBaseType.Food, 400),
            ((int)ItemBaseType.Wood, 400),
            ((int)ItemBaseType.Iron, 400),
            ((int)ItemBaseType.Silver, 400),
            ((int)ItemBaseType.LordExp, 80),
            ((int)ItemBaseType.Gold, 20),
        ]);

        var layout = game.Rest().Find("LabelMsg").Require<Label>().Layout;
        // A break may leave a space at the end of a line, so the lines are trimmed before their
        // last character is read.
        var lines = layout.Lines.Select(line =>
            string.Concat(layout.Runes[line.Start..line.End].Select(styled => styled.Rune.ToString())).Trim()
        );
        Assert.True(layout.Lines.Count > 1);
        // A gain ends in its amount, so a line cut inside a gain would end in a letter or a sign.
        // The amounts above must print as bare digits for this to hold.
        Assert.All(lines, line => Assert.True(char.IsAsciiDigit(line[^1]), $"A line ends in a gain: {line}"));
    }

    [Theory]
    [InlineData("ConfirmButton")]
    [InlineData("AtOnceButton")]
    public void A_new_building_is_announced_as_built_however_it_was_built(string button)
    {
        using var game = Journey.InCity();

        game.TapPlot(101).Tap("ConstructButton").Tap(button).Rest();
        // A building without time information has nothing left to wait for, which gives 0.
        game.Wait(CityMgr.GetEntityByPID(101)!.EntityVO.BuildTimeInfo?.TotalTime ?? 0);

        game.SeeTip("Tips_Txt16", UIUtil.XLAT("Infantry"));
    }

    [Theory]
    [InlineData(MailContentType.AttackCityWin, "Tips_Txt11", "Maren")]
    [InlineData(MailContentType.DefenseCityLose, "Tips_Txt14", "Corvin")]
    [InlineData(MailContentType.AttackCityTotalLose, null, null)]
    [InlineData(MailContentType.SeeSuccess, null, null)]
    [InlineData(MailContentType.AttackMonsterWin, null, null)]
    public void A_report_names_the_other_side_if_it_has_one(MailContentType type, string? key, string? lord)
    {
        using var game = Journey.InCity();
        var fight = new FightMailReport
        {
            attack = new() { name = "Corvin" },
            defence = new() { name = "Maren" },
        };
        var mail = new Mail
        {
            type = (int)MailCategory.BattleReport,
            content = new() { type = (int)type, fight_report = fight },
        };

        game.Arrange(player => player.Push(new NotificationNewMail { mail_envelope = mail }));

        // The attacker's win names the defender, Maren, and the defender's loss names the
        // attacker, Corvin. A null key expects no toast.
        var tip = key == null ? null : string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT(key), lord);
        Assert.Equal(tip, game.Has("Toast") ? game.Texts("Toast").Single() : null);
    }
}
