/// <summary>A row of the bag.</summary>
public class BagLoopItem() : BlockRow(BagMgr.BagViewCol)
{
    public void Init(int index) => InitBlock(BagMgr.Instance.GetBlockData(index), index);
}
