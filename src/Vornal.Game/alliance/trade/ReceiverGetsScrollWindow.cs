/*
 * Keeps one row for each accepted resource, found by the resource's key through the inherited
 * RowOf. InitData hides the old rows, then shows or copies those needed and sets them to 0;
 * SetResNum later changes a single number. InitData has to come first, since SetResNum sets
 * neither icon nor place.
 */
using System.Globalization;

/// <summary>What the receiver gets of each resource that its castle accepts, after the sender's tax.</summary>
public class ReceiverGetsScrollWindow : OwnResourcesScrollWindow
{
    /// <summary>At the opening nothing is chosen yet, so every row reads 0.</summary>
    public void InitData(List<ResourceAssistVO>? resources, float tax, List<int>? receiverAcceptResTypes)
    {
        if (resources is not { Count: > 0 })
            return;
        if (receiverAcceptResTypes == null)
        {
            Debuger.LogError("ReceiverGetsScrollWindow InitData receiverAcceptResTypes is null!");
            return;
        }
        HideRows();
        // Counts accepted resources only, so the places have no gaps: with three resources and the
        // second refused, the others get 0 and 1.
        var placed = 0;
        foreach (var resource in resources)
        {
            // NumberStyles.None admits digits alone: "12" parses, while "-12" or " 12" does not.
            if (!int.TryParse(resource.resType, NumberStyles.None, CultureInfo.InvariantCulture, out var id))
            {
                Debuger.LogError(
                    "ReceiverGetsScrollWindow InitData failed to parse resType:{0} to int32",
                    resource.resType
                );
                return;
            }
            if (!receiverAcceptResTypes.Contains(id))
                continue;
            if (RowOf(resource.resType) is not { } row)
            {
                Debuger.LogError("ReceiverGetsScrollWindow InitData GetItem:{0} returned null!", resource.resType);
                return;
            }
            row.Node.SiblingIndex = placed++;
            row.InitInfo(resource.icon, 0);
        }
        Trans[Table].table.Reposition();
    }

    public void SetResNum(string resType, int num)
    {
        // RowOf shows a hidden row again and copies the template for an unknown key, so pass only
        // keys that InitData placed.
        if (RowOf(resType) is not { } row)
        {
            Debuger.LogError("OwnResourcesScrollWindow SetResNum failed to get resType:{0}", resType);
            return;
        }
        row.UpdateNum(num);
    }
}
