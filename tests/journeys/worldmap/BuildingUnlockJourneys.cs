/*
 * A journey to a locked building in the alliance's territory list, checking that its popup names
 * the missing condition and shows progress towards it. The expected figures are read from the
 * server's alliance and tables, then compared with the popup's text and bar.
 */
using Vornal.LocalServer;
using Vornal.PB.Table;

namespace Vornal.Journeys;

public class BuildingUnlockJourneys
{
    const string Plan = "UnionTerritory Panel";
    const string Popup = "UnionBuildOpen Panel";

    [Fact]
    public void A_locked_row_of_the_territory_list_shows_what_the_alliance_lacks()
    {
        using var game = Journey.InCity(player => player.Leads());
        game.RaiseCastle();
        // Row 3 must have exactly one condition, as Single throws otherwise; its AttrTwo is the
        // number of members needed.
        var (members, needed) = game.OnServer(player =>
            (
                player.Alliance()!.Members.Count,
                player.Realm.Tables.Row<UnionCityPlanPB>(3).PutCondition.Single().AttrTwo
            )
        );

        game.OpenAlliance().Tap("UnionMain Panel/unionManor").WaitFor(Plan);
        game.TapText(UIUtil.XLAT("FortBuilding"), within: Plan);
        // The second tower asks for more members than a new alliance has.
        var locked = game.Row($"{Plan}/itemBuild", UIUtil.XLAT("NotOpen"));
        game.ScrollTo(locked).Tap(locked).WaitFor(Popup).Picture("conditions");
        game.See(UIUtil.XLAT("UnionTower"), Popup);
        game.See(string.Format(LanguageTag.CurrCultureInfo, UIUtil.XLAT("UnionMemberReq"), needed), Popup);
        game.See($"{members}/{needed}", Popup);
        var bar = game.Find($"{Popup}/progressBar").Get<ProgressBar>()!;
        // The bar shows the fraction reached, compared to three decimals; the cast keeps the
        // division from being cut to a whole number.
        Assert.Equal((double)members / needed, bar.Value, 3);
    }
}
