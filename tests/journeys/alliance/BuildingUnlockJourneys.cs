/*
 * Checks the popup that tells what a locked building of the alliance still needs. The journeys
 * raise a castle, open the territory list and reach the popup by tapping a row or by sending the
 * notification with a plan's id. The rows drawn are then compared with the plan's conditions,
 * whose number also tells one plan from another.
 */
using Vornal.LocalServer;
using Vornal.Map;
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
        // Both numbers come from the server and its tables, so the journey follows changes of the
        // plan. Single throws if plan 3 ever has more or fewer than one condition.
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
        // The cast keeps the fraction: with 5 of 20 members the bar stands at 0.25, where whole
        // numbers would give 0.
        Assert.Equal((double)members / needed, bar.Value, 3);
    }

    [Fact]
    public void An_answer_that_lists_the_conditions_otherwise_than_the_plan_shows_rows_only_up_to_where_it_differs()
    {
        using var game = Journey.InCity(player => player.Leads());
        game.RaiseCastle();
        game.OpenAlliance().Tap("UnionMain Panel/unionManor").WaitFor(Plan);
        game.TapText(UIUtil.XLAT("ResBuilding"), within: Plan);
        // The super mine of wood asks for the alliance's level and for more members.
        game.Tap(game.Row($"{Plan}/itemBuild", UIUtil.XLAT("SuperWood"))).WaitFor(Popup);
        Assert.Equal(2, Rows(game));
        var popup = game.Find(Popup).Require<UnionBuildOpenWindow>();
        // The answers below differ from the plan on purpose, so the messages about it are allowed
        // beforehand.
        game.Watch.Tolerate("not match");
        game.Watch.Tolerate("Not Equal");

        // The first condition agrees with the plan and the second does not, which leaves one row.
        popup.UpdateView([Item("union_level", 1), Item("union_power", 9)], 22);
        Assert.Equal(1, Rows(game.Rest()));
        // One condition against the plan's two: the number itself differs, so not even the
        // matching first one is shown.
        popup.UpdateView([Item("union_level", 1)], 22);
        Assert.Equal(0, Rows(game.Rest()));
    }

    /// <summary>The answer for a row tapped before the last is not drawn as the last one's.</summary>
    [Fact]
    public void Of_two_locked_rows_tapped_in_haste_the_popup_shows_the_conditions_of_the_second()
    {
        using var game = Journey.InCity(player => player.Leads());
        game.RaiseCastle();
        game.OpenAlliance().Tap("UnionMain Panel/unionManor").WaitFor(Plan);

        // The second tower has one condition, the super mine of wood two.
        AppFacade.Instance.SendNotification(MapNotifyPublic.ShowBuildOpenWnd, 3);
        AppFacade.Instance.SendNotification(MapNotifyPublic.ShowBuildOpenWnd, 22);

        // Two rows can only be plan 22's; the answer for plan 3 would have left one.
        Assert.Equal(2, Rows(game.Rest().WaitFor(Popup)));
    }

    static int Rows(Journey game) => game.FindAll($"{Popup}/itemUnionBuildOpen").Count;

    static Vornal.PB.Proto.AttrItem Item(string name, int value) => new() { name = name, value = value };
}
