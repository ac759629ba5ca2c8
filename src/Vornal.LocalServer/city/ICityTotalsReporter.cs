namespace Vornal.LocalServer;

/// <summary>A feature that knows some of the city's totals, such as its soldiers.</summary>
public interface ICityTotalsReporter
{
    void Report(Player player, CityTotalInfoResp totals);
}
