/*
 * Opens a series of windows in one city, reads the help of each and closes both again. Every round
 * has to end on the main screen, because the next one starts from there.
 */
using Vornal.PB.Table;

namespace Vornal.Journeys;

public class HelpJourneys
{
    static readonly Vector2 Close = new(670, 1238);

    /// <summary>
    /// The key serves three times: as the window's node, as the name its help row is looked up by,
    /// and as the picture's name.
    /// </summary>
    static readonly Dictionary<string, Func<Journey, Journey>> Ways = new()
    {
        ["Worker Panel"] = game => game.Tap("WorkerBtn"),
        ["BuildTrain Panel"] = game => game.OpenBarracks(BuildType.Infantry),
        ["MedicalTent Panel"] = game => game.OpenHospital(),
        ["TroopDetail Panel"] = game => game.TapBuilding(BuildType.TroopDetails),
        ["TechMain Panel"] = game => game.OpenUniversity(),
        ["CityGainMain Panel"] = game => game.TapBuilding(BuildType.Castle).TapText("Boosts"),
        ["VipWindow"] = game => game.Tap("MainUI Panel/VIP"),
        ["PvtSoldier Panel"] = game => game.TapBuilding(BuildType.WonderLand).TapText("Shelter"),
        ["March Panel"] = game => game.GoToMap().PlanCamp(),
    };

    [Fact]
    public void Windows_explain_themselves_and_closing_them_brings_back_the_main_screen()
    {
        using var game = Journey.InCity(player => player.BuildEverything(level: 5).Enlist(SoldierType.Infantry, 50));

        foreach (var (window, open) in Ways)
        {
            var row = TableDataMgr.GetTable<HelpTable>().GetDataByInterfacename(window);
            open(game).Tap($"{window}/HelpBtn").Picture(window);
            Assert.Equal(UIUtil.XLAT(row?.NoteKey), game.Find("helpLabel").Require<Label>().Text);
            Assert.False(game.Has("MainUI Panel"));

            // The first tap, beside the help, must close the help alone; the second closes the
            // window beneath it, which is why they are checked apart.
            game.TapScreen(new(360, 200));
            Assert.False(game.Has("Help Panel"));
            game.TapScreen(Close);
            Assert.True(game.CanTap("WorldBtn") && !game.Has(window));
        }
    }
}
