/// <summary>Holds one countdown for each plot that it is asked to show.</summary>
public class ProgressWindow : UIBase
{
    const string ItemTemplate = "Item";

    readonly Dictionary<int, SceneObject> itemDic = [];

    public void InitView(CityEntityVO vo)
    {
        if (!itemDic.TryGetValue(vo.PositionID, out var item))
            itemDic[vo.PositionID] = item = Node.Require(ItemTemplate).Clone(Node);
        item.Active = true;
        item.GetOrAdd<ProgressItem>().InitView(vo);
    }

    public void HideView(CityEntityVO vo)
    {
        if (itemDic.Remove(vo.PositionID, out var item))
            item.Destroy();
    }
}
