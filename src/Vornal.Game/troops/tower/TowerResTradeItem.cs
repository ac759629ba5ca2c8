/// <summary>One kind of goods in a transport.</summary>
public class TowerResTradeItem : FindNoder
{
    public void SetItem(ItemBase item)
    {
        Trans["icon"].spriteName = item.Icon ?? "";
        Trans["name"].text = item.displayName;
        Trans["num"].text = DataUtil.NumberFormat(item.Count);
    }

    protected override void OnInit() { }
}
