namespace Vornal.Journeys;

public class MonkeyJourneys
{
    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_monkey_finds_no_fault_as_a_rich_lord_or_as_a_modest_one(int seed)
    {
        var outing = Monkey.Play(seed, actions: 400);

        Assert.True(outing.Failure == null, outing.Report);
        Assert.True(outing.Windows.Count >= 10, $"It reached only {string.Join(", ", outing.Windows)}.");
    }
}
