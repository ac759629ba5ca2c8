namespace Vornal.Journeys;

public class TabJourneys
{
    /// <summary>The room that a caption leaves on either side within its tab, at the least, so that it reads clear of the frame.</summary>
    const float Clearance = 8;

    [Theory]
    [InlineData(LanguageType.English)]
    [InlineData(LanguageType.Turkish)]
    [InlineData(LanguageType.Chinese)]
    [InlineData(LanguageType.TraditionalChinese)]
    public void Every_tab_and_the_recall_button_print_their_captions_large_and_clear_of_their_frames(
        LanguageType language
    )
    {
        using var game = Journey.InCity(player => player.Get<Settings>().Values.using_language = (int)language);

        game.Tap("WorkerBtn");
        Check(game, "Worker Panel", [.. Enumerable.Range(1, 3).Select(tab => $"Toggle/Tab{tab}")]);
        // The recall button under the last tab sets a long caption on two lines sooner than at the smallest size.
        var (size, clearance) = game.Caption("Worker Panel/Bottom/RevokeBtn");
        Assert.True(
            size >= 26 && clearance >= Clearance,
            $"The recall button prints its caption at {size:0} px, {clearance:0} px from its frame."
        );
        game.Tap("Worker Panel/CloseButton").OpenBag();
        Check(game, "BagShopMain Panel", ["rightTab", "leftTab"]);
        Check(game, "BagShopMain Panel/BagWnd", [.. Enumerable.Range(1, 4).Select(tab => $"tab_{tab}")]);
        game.Tap("BagShopMain Panel/CloseButton").Tap("MainUI Panel/FoodBtn");
        Check(game, "ResSupply Panel", [.. new[] { "Food", "Wood", "Iron", "Silver" }.Select(kind => $"{kind}Tab")]);
        game.Tap("ResSupply Panel/CloseButton").GoToMap().Tap("MapMarkBtn");
        Check(game, "MapMarkMain Panel", [.. Enumerable.Range(1, 4).Select(tab => $"Toggle/tab{tab}")]);
    }

    /// <summary>Chooses each tab in turn, since a chosen tab has a frame of its own, and measures every caption.</summary>
    static void Check(Journey game, string window, string[] tabs)
    {
        foreach (var chosen in tabs)
        {
            game.Tap($"{window}/{chosen}");
            var sizes = tabs.Select(tab => MathF.Round(game.Caption($"{window}/{tab}").Size)).Distinct();
            Assert.True(
                sizes.Count() == 1,
                $"The tabs of {window} print their captions at {string.Join(", ", sizes)} px."
            );
            foreach (var tab in tabs)
            {
                var (size, clearance) = game.Caption($"{window}/{tab}");
                Assert.True(
                    MathF.Round(size) >= 22 && clearance >= Clearance,
                    $"'{game.Text($"{window}/{tab}")}' of {window}/{tab} is printed at {size:0} px, {clearance:0} px from its frame."
                );
            }
        }
    }
}
