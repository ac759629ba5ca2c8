/*
 * Sets up the sliders with which the sender picks amounts. InitData hides the old rows, takes each
 * resource's row from ResAssistRows by its key, and hands it the callback and its limits. From
 * then on each SliderResAssistItem reports its changes straight to that callback.
 */
using System.Globalization;

/// <summary>A slider for each resource of the sender; those that the receiver's castle cannot take are covered.</summary>
public class ResourcesScrollWindow : UIBase
{
    const string Table = "table";
    const string Template = "SliderResAssistItem";

    /// <summary>Told the resource's key and its amount after every change.</summary>
    public Action<string, int>? cbResValueChanged { get; set; }

    public void InitData(List<ResourceAssistVO>? resources, List<int>? receiverAcceptResTypes)
    {
        if (resources is not { Count: > 0 })
            return;
        if (receiverAcceptResTypes == null)
        {
            Debuger.LogError("ResourcesScrollWindow InitData receiverAcceptResTypes is null!");
            return;
        }
        // Rows outlive a call, so one whose resource has left the list would stay visible; RowOf
        // shows the others again.
        foreach (var row in Trans[Table].gameObject.Children)
            row.Active = false;
        for (var index = 0; index < resources.Count; index++)
        {
            var resource = resources[index];
            if (!int.TryParse(resource.resType, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            {
                Debuger.LogError(
                    "ResourcesScrollWindow InitData failed to parse resType:{0} to int32",
                    resource.resType
                );
                return;
            }
            if (
                ResAssistRows.RowOf<SliderResAssistItem>(Trans[Table], Trans[Template], resource.resType) is not { } row
            )
                return;
            row.Node.SiblingIndex = index;
            // The row gets the delegate as it is now, so cbResValueChanged must be set before
            // InitData.
            row.cbValueChanged = cbResValueChanged;
            // A resource that the receiver refuses still gets a row here, but with a maximum of 0,
            // under which its slider handlers return at once.
            row.SetInfo(resource.icon, resource.ownQuantity, resource.resType, receiverAcceptResTypes.Contains(id));
        }
        Trans[Table].table.Reposition();
    }

    protected override void OnInit() { }
}
