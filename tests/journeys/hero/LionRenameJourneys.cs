/*
 * Renames the lion through its popup in the two ways it can be paid for, a collar used from the
 * bag or gold. The first test passes through a name too short and one too long before a valid one,
 * and the second stops where the gold runs out. Both end by reading the lion's name on the server,
 * since the popup alone can't show whether a rename went through.
 */
using Vornal.PB.Table;
using static Vornal.Journeys.LionSteps;

namespace Vornal.Journeys;

public class LionRenameJourneys
{
    [Fact]
    public void A_collar_from_the_bag_renames_the_lion_with_a_name_of_3_to_12_letters()
    {
        using var game = Journey.InCity(player => player.Own(LionFeature.RenameItem, 1));

        game.OpenBag().Tap("BagWnd/tab_4").UseFromBag(LionFeature.RenameItem);
        game.WaitFor(Rename).See("New Name for the Lion", Rename);
        // The lion in the popup wears the coat that the lion wears everywhere else.
        Assert.Equal(
            LionDataCenter.Instance.CurrentCoat()?.Name,
            game.Find($"{Rename}/Well/Lion").Require<Image>().SpriteName
        );
        Assert.Equal("Sable", game.Find(Rename + "/ChangeNameInput").Require<TextInput>().Placeholder);
        Assert.False(game.Has(Rename + "/ConfirmBtn/GoldSpr"));
        // Blanks at the ends don't count, so these five characters make a name of two letters, one
        // under the least.
        game.Type(Rename + "/ChangeNameInput", "  ab ").Tap(Rename + "/ConfirmBtn");
        game.See(UIUtil.XLAT("GuildNameLess"));
        // Of these twenty letters the field keeps the first twelve, up to the "l".
        game.Type(Rename + "/ChangeNameInput", "Abcdefghijklmnopqrst").See(UIUtil.XLAT("GuildNameExceeds"));
        Assert.Equal("Abcdefghijkl", game.Find(Rename + "/ChangeNameInput").Require<TextInput>().Value);
        game.Type(Rename + "/ChangeNameInput", "  Leonidas ").Picture("typed").Tap(Rename + "/ConfirmBtn");
        var collar = new ItemBase(LionFeature.RenameItem, ItemType.propItem).displayName;
        game.See(UIUtil.Format(UIUtil.XLAT("Lion_Rename1"), collar)).TapText("Confirm");

        Assert.False(game.Has(Rename));
        Assert.Equal(
            ("Leonidas", 0),
            game.OnServer(player => (player.Get<Lion>().Name, player.Owned(LionFeature.RenameItem)))
        );
        Assert.Equal("Leonidas", LionDataCenter.Instance.GetCurLion()!.name);
    }

    [Fact]
    public void Without_a_collar_the_name_costs_gold_and_too_little_gold_sends_nothing()
    {
        using var game = Journey.InCity(player => player.Own(ItemBaseType.Gold, 10));

        game.OpenLion().Tap($"{LionSteps.Window}/nameNode/setNameBtn");
        // Read from the shop's table, so a new price there doesn't break the test.
        var price = TableDataMgr
            .GetTable<ShopTable>()
            .GetMoneyByPropID(LionFeature.RenameItem)
            .ToString(LanguageTag.CurrCultureInfo);
        game.Rest().WaitFor(Rename).Picture("priced");
        Assert.Equal(price, game.Text(Rename + "/GoldNumLbl"));
        game.Type(Rename + "/ChangeNameInput", "Leonidas").Tap(Rename + "/ConfirmBtn");
        game.See(UIUtil.Format(UIUtil.XLAT("Lion_Rename2"), price)).TapText("Confirm");
        game.See(UIUtil.XLAT("AltarText10")).TapText("Confirm");

        // The popup stays open after the refusal, and the server still has the name the lion began
        // with.
        Assert.True(game.Has(Rename));
        Assert.Equal("Sable", game.OnServer(player => player.Get<Lion>().Name));
    }
}
