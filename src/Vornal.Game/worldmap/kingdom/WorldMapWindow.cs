/// <summary>The title, the legend and the two buttons over the kingdom's chart.</summary>
public class WorldMapWindow : UIBase
{
    const string ResourceButton = "Bottom/ResourceButton";

    /// <summary>
    /// Marker is the node's name under Top/DiKuang and Key the text looked up for it, so the two
    /// may differ: MyCastle shows the text of MyCity.
    /// </summary>
    static readonly (string Marker, string Key)[] Legend =
    [
        ("MyCastle", "MyCity"),
        ("UnionLeader", "President"),
        ("UnionMember", "AllianceMember02"),
        ("UnionCastle", "UnionCastle"),
    ];

    bool isShowResource;

    protected override void OnInit()
    {
        Trans["Top/Title/Label"].text = UIUtil.Format(
            "{0}:{1}",
            UIUtil.XLAT("KingDom"),
            SetDataMgr.Instance.Servers?.name
        );
        Trans[$"{ResourceButton}/Label"].text = UIUtil.XLAT("Resouces");
        foreach (var (marker, key) in Legend)
            Trans[$"Top/DiKuang/{marker}/Label"].text = UIUtil.XLAT(key);
    }

    protected override void OnInitEvent()
    {
        Trans[ResourceButton].onClick = OnResourceButtonClick;
        Trans["Top/BackButton"].onClick = OnBackButtonClick;
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// Goes back to the view centre noted when the chart opened, not to a tapped tile. Without an
    /// open chart Instance is null and the tap does nothing.
    /// </summary>
    static void OnBackButtonClick() => WorldMapMgr.Instance?.OnCloseMap(isReturnButton: true);

    void OnResourceButtonClick()
    {
        // Flipped first, as both lines below read the new state: the first tap turns false to
        // true, which shows the belts and hides Stop.
        isShowResource = !isShowResource;
        WorldMapDataCenter.Instance.IsShowResource(isShowResource);
        Trans[$"{ResourceButton}/Stop"].activeSelf = !isShowResource;
    }
}
