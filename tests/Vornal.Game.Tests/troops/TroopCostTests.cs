/*
 * Pins the arithmetic of healing cost, healing and training time, and slider counts with worked
 * cases.
 */
namespace Vornal.Game.Tests;

public class TroopCostTests
{
    /// <summary>
    /// Bonuses count in ten-thousandths: 3 at -1500 is 2.55, cut to 2 for one soldier, so ten cost
    /// 20, not 25.
    /// </summary>
    [Theory]
    [InlineData(100, 10, -1000, -2000, 720)]
    [InlineData(3, 10, -1500, 0, 20)]
    public void A_cure_is_rounded_down_for_each_soldier_before_the_sum_is_lowered(
        int listed,
        int count,
        int trainBonus,
        int cureBonus,
        long expected
    ) => Assert.Equal(expected, TroopCosts.ToHealAll(TroopCosts.ToHealOne(listed, trainBonus) * count, cureBonus));

    [Fact]
    public void Bonuses_shorten_healing_and_training()
    {
        Assert.Equal(2400, TroopCosts.SecondsToHeal([(30, 100)], speedBonus: 2500));
        // The two speeds add up before dividing: 100 / (1 + 0.25 + 0.5) = 57.1, rounded up to 58.
        Assert.Equal(58, TroopCosts.SecondsToTrain(2, 50, speedBonus: 2500, workerSpeed: 0.5f));
    }

    [Theory]
    [InlineData(0.5, 5, 2)]
    [InlineData(0.5, 7, 4)]
    [InlineData(1, 0, 0)]
    public void A_slider_rounds_halves_to_the_even_count(double position, int largest, int expected) =>
        Assert.Equal(expected, SliderCount.At(position, largest));
}
