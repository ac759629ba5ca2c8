namespace Vornal.PB.Table;

/// <summary>The kinds of city-wide buff.</summary>
public sealed class CityGainTable : TableBase<CityGainPB, CityGainData>
{
    public override void LoadTable(CityGainData data) => Init(data.cityGainPB);
}
