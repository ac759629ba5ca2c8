/*
 * Checks that the count offered is score / price rounded down and capped by stock, where stock 0
 * means no cap and price 0 yields 0.
 */
namespace Vornal.Game.Tests;

public class UnionShopCountTests
{
    [Theory]
    [InlineData(60, 60, 10, 1)]
    [InlineData(59, 60, 10, 0)]
    [InlineData(600, 60, 4, 4)]
    [InlineData(600, 60, 0, 10)]
    [InlineData(600, 0, 0, 0)]
    public void The_count_popup_offers_what_the_score_pays_for_and_the_shop_holds(
        int score,
        int price,
        int stock,
        int most
    ) => Assert.Equal(most, UnionBuyItemWindow.MostOf(score, price, stock));
}
