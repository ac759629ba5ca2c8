using System.Collections.Frozen;
using System.Globalization;

namespace Vornal.LocalServer;

/// <summary>What time and missing resources cost in gold, in single precision as the windows price them.</summary>
public sealed class PriceFeature : Feature
{
    FrozenDictionary<int, int> AmountsPerGold =>
        field ??= Tables
            .Arg("resource_exchange_payitem")
            .Split('|')
            .Select(pair => Array.ConvertAll(pair.Split(','), text => int.Parse(text, CultureInfo.InvariantCulture)))
            .ToFrozenDictionary(pair => pair[0], pair => pair[1]);

    public Amount OfTime(int seconds) => Amount.Gold((long)MathF.Ceiling(TimeInGold(seconds)));

    /// <summary>Pays for an order that is done at once: gold buys its time and whatever resources are missing.</summary>
    public void PayAtOnce(Player player, IEnumerable<Amount> costs, int seconds)
    {
        var gold = 0f;
        var payment = new List<Amount>();
        foreach (var cost in costs)
        {
            var isForSale = AmountsPerGold.TryGetValue(cost.ItemId, out var perGold);
            var missing = isForSale ? Math.Max(cost.Count - Items.Count(player, cost.ItemId), 0) : 0;
            if (missing > 0)
                gold += missing / (float)perGold;
            payment.Add(cost with { Count = cost.Count - missing });
        }
        Items.Pay(player, [.. payment, Amount.Gold((long)MathF.Ceiling(gold + TimeInGold(seconds)))]);
    }

    float TimeInGold(float seconds) =>
        seconds * ((seconds + Factor('a')) / (Factor('b') + seconds * Factor('d')) - Factor('c'));

    float Factor(char letter) => Tables.Arg<float>($"exchange_time_{letter}");
}
