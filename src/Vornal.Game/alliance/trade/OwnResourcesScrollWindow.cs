/// <summary>A list of resources and amounts: one row for each resource, named by its key.</summary>
public class OwnResourcesScrollWindow : UIBase
{
    protected const string Table = "table";
    protected const string Template = "ResAssistItem";

    /// <summary>The sender's stock of each resource.</summary>
    public void InitData(List<ResourceAssistVO>? resources)
    {
        if (resources is not { Count: > 0 })
            return;
        HideRows();
        for (var index = 0; index < resources.Count; index++)
        {
            var resource = resources[index];
            if (RowOf(resource.resType) is not { } row)
            {
                Debuger.LogError(
                    "OwnResourcesScrollWindow InitData failed to get row of resType:{0}",
                    resource.resType
                );
                return;
            }
            row.Node.SiblingIndex = index;
            row.InitInfo(resource.icon, resource.ownQuantity);
        }
        Trans[Table].table.Reposition();
    }

    public bool UpperExists(string upperName) => Trans[Table].gameObject.Children.Any(row => row.Name == upperName);

    public void OnItemValueChanged(string resType, int quantity) { }

    protected void HideRows()
    {
        foreach (var row in Trans[Table].gameObject.Children)
            row.Active = false;
    }

    /// <summary>The row of the key, shown again, or a new one made from the template.</summary>
    protected ResAssistItem? RowOf(string resType) =>
        ResAssistRows.RowOf<ResAssistItem>(Trans[Table], Trans[Template], resType);

    protected override void OnInit() { }
}
