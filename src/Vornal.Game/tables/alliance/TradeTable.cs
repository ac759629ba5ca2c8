namespace Vornal.PB.Table;

/// <summary>The resources that members may send each other.</summary>
public sealed class TradeTable : TableBase<TradePB, TradeData>
{
    public TradePB? GetDataByID(int id) => FindByKey(id, "TradePB ID");

    public override void LoadTable(TradeData data) => Init(data.tradePB);
}
