/// <summary>Lists the items that unlock a building.</summary>
public class UnLockBuildPopup : UIPopup
{
    const string Grid = "ScrollView/Grid";

    readonly Dictionary<int, UnLockBuildItem> _itemDict = [];

    public void InitView(OrderedDictionary<int, UnLockBuildVO> rows)
    {
        // Rows of an earlier call go first, or the new ones would be added to them. The Item node
        // that is cloned isn't in the dictionary and so survives.
        foreach (var row in _itemDict.Values)
            row.Node.Destroy();
        _itemDict.Clear();
        foreach (var (itemID, vo) in rows)
        {
            var row = Trans[$"{Grid}/Item"].gameObject.Clone(Trans[Grid]);
            row.Active = true;
            // The row must be registered before UpdateView, which finds it through this
            // dictionary.
            _itemDict[itemID] = row.Require<UnLockBuildItem>();
            UpdateView(vo);
        }
        // Waits until all the rows exist, so that one pass lays them out.
        Trans[Grid].grid.Reposition();
    }

    public void ShowBuilding(CityEntityVO building)
    {
        Trans["Building/Icon"].spriteName = building.LvData.BuildIcon;
        Trans["Building/NameLabel"].text = UIUtil.XLAT(building.BuildData.Name);
        Trans["Building/DescLabel"].text = UIUtil.XLAT(building.BuildData.Txt);
    }

    /// <summary>
    /// A VO whose item has no row is ignored, so an update can't add one.
    /// </summary>
    public void UpdateView(UnLockBuildVO vo) => _itemDict.GetValueOrDefault(vo.ItemID)?.InitView(vo);

    protected override void OnInit() => SetPopUpTitle("Title/Label", "BuildUnLock");

    protected override void OnInitEvent() => Trans["Close"].onClick = OnMaskClick;

    protected override void OnPreClose()
    {
        _itemDict.Clear();
        Broadcast(PreClose);
    }
}
