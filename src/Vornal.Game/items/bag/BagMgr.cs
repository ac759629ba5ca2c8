/// <summary>Readies the bag and the shop for a connection, and cuts the bag's current tab into rows.</summary>
public class BagMgr : Singleton<BagMgr>
{
    public const int BagViewCol = 5;

    public BagProxy? mProxy => AppFacade.Instance.RetrieveProxy(BagProxy.NAME) as BagProxy;

    public void Init()
    {
        BagDataCenter.Instance.Init();
        ShopDataCenter.Instance.Init();
    }

    /// <param name="index">The row, from 1.</param>
    public List<ItemBase?> GetBlockData(int index) =>
        BagDataCenter.Instance.GetCurShowTypeData().Row(index, BagViewCol);
}
