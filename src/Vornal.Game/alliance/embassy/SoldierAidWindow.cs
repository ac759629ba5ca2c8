using Vornal.Map;

/// <summary>How many soldiers an ally's castle holds against what it takes, and the way to send more.</summary>
public class SoldierAidWindow : UIPopup
{
    public const string ButtonDispatch = "ButtonDispatch";

    const string Frame = "PopUpFrame/";

    const string Slider = Frame + "SliderProgress";

    const string Castle = "Castle";

    int soldierAidLimit;

    /// <summary>Also caps the choice of the march window that the dispatch opens at the room left.</summary>
    public void UpdateAidNum(SoldierAidVO vo)
    {
        Trans[Slider + "/LabelAidNum"].text = UIUtil.Format("{0}/{1}", vo.AidNum, vo.AidMax);
        Trans[Slider].progressBarValue = Math.Clamp((float)vo.AidNum / vo.AidMax, 0, 1);
        soldierAidLimit = vo.AidMax - vo.AidNum;
        MapMarchDataCenter.Instance.SoldierAidLimit = soldierAidLimit;
    }

    protected override void OnInit()
    {
        Trans[Frame + ButtonDispatch].onClick = () => Broadcast(ButtonDispatch);
        var castle = Trans[Frame + Castle];
        castle.sprite.Sprite = TappedCastle();
        castle.activeSelf = castle.sprite.Sprite != null;
    }

    /// <summary>
    /// The picture of the tapped castle as the map shows it, which the map holds already: the popup opens over the map
    /// only, and a picture of the city's would read a page of the city's buildings for it.
    /// </summary>
    static Sprite? TappedCastle() =>
        TileGridDataMgr.Instance.CurrentClickTileData is { Type: (int)MapEntityType.Castle, ServerID: var id }
        && MapEntityMgr.Instance.GetMapBuildingEntity(id)?.EntityObj.OrNull() is { } castle
            ? castle
                .Tree(includeInactive: false)
                .Select(node => node.Get<SpriteView>()?.Sprite)
                .FirstOrDefault(sprite => sprite != null)
            : null;

    protected override void OnFirstFrame()
    {
        SetPopUpTitleText("SoldiersAssistance");
        Trans[Frame + "LabelTips"].text = UIUtil.XLAT("SoldierAidTxt", isBold: true);
        Trans[Frame + "LabelCapacity"].text = UIUtil.XLAT("UTech_Name_106", isBold: true);
        Trans[Frame + ButtonDispatch + "/LabelDispatch"].text = UIUtil.XLAT("DispatchTroops", isBold: true);
    }

    protected override void OnPreClose() => Broadcast(PreClose);
}
