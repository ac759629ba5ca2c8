namespace Vornal.PB.Table;

/// <summary>What the wishing tree gives at each level.</summary>
public sealed class WishTreeTable : TableBase<WishTreePB, WishTreeData>
{
    public List<WishTreePB> GetDataByLv(int lv) => FindAll(row => row.Lv == lv, "lv:", lv);

    public override void LoadTable(WishTreeData data) => Init(data.wishTreePB);
}
