namespace Vornal.PB.Table;

/// <summary>The entries of the gift centre.</summary>
public sealed class GiftGradeTable : TableBase<GiftGradePB, GiftGradeData>
{
    public GiftGradePB? GetDataById(int id) => GetData(id);

    public override void LoadTable(GiftGradeData data) => Init(data.giftGradePB);
}
