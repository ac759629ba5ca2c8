/// <summary>The list of quick buy-and-use. A row is named after its item and kept for the next filling.</summary>
public class QuickBuyUseScrollWnd : UIBase
{
    const string table = "scrollView/table";
    const string prefabItem = "scrollView/QuickBuyUseItem";

    public void InitData(List<QuickBuyUseVO> resources)
    {
        if (resources.Count == 0)
            return;
        // Hides the rows of the last filling first; the loop below shows again those still
        // offered, so an item that has dropped out keeps its row, unseen.
        foreach (var row in Trans[table].gameObject.Children)
            row.Active = false;
        foreach (var (index, offer) in resources.Index())
        {
            var row = GetItem(offer.ItemInfo.Name);
            row.Active = true;
            // A reused row still has its place from an earlier filling, so each one is moved to
            // its offer's index before the table is laid out.
            row.SiblingIndex = index;
            row.Require<QuickBuyUseItem>().UpdateInfo(offer);
        }
        Trans[table].table.Reposition();
    }

    SceneObject GetItem(string name)
    {
        if (Trans[table].gameObject.Find(name) is { } known)
            return known;
        var row = Trans[prefabItem].gameObject.Clone(Trans[table]);
        row.Name = name;
        return row;
    }
}
