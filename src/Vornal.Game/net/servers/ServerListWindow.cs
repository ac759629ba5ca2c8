/// <summary>The popup with a row for each login server.</summary>
public class ServerListWindow : UIPopup
{
    const string ServerGrid = "ScrollView/Grid";
    const string ServerItem = "ScrollView/Grid/Item";

    public void InitItem(List<string> serverList)
    {
        foreach (var name in serverList)
        {
            Trans[ServerItem].CopyInto<ServerListItem>(Trans[ServerGrid]).Init(name);
        }
        Trans[ServerGrid].grid.Reposition();
    }
}
