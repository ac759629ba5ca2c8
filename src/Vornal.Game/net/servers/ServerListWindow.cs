/// <summary>The popup with a row for each login server.</summary>
public class ServerListWindow : UIPopup
{
    const string ServerGrid = "ScrollView/Grid";
    const string ServerItem = "ScrollView/Grid/Item";

    public void InitItem(List<string> serverList)
    {
        foreach (var name in serverList)
        {
            var row = Trans[ServerItem].gameObject.Clone();
            ComUtil.AttachIdentity(Trans[ServerGrid], row);
            row.Active = true;
            row.Require<ServerListItem>().Init(name);
        }
        Trans[ServerGrid].grid.Reposition();
    }
}
