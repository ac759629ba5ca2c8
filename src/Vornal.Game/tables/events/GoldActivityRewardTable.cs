namespace Vornal.PB.Table;

/// <summary>Stage boxes and rank rewards of the gold-spending event.</summary>
public sealed class GoldActivityRewardTable : TableBase<GoldActivityRewardPB, GoldActivityRewardData>
{
    public GoldActivityRewardPB? GetDataById(int id) => GetData(id);

    public List<GoldActivityRewardPB> GetDataByState(int type) => FindAll(row => row.Type == type, "type:", type);

    public override void LoadTable(GoldActivityRewardData data) => Init(data.goldActivityRewardPB);
}
