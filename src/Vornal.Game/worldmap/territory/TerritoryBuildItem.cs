/*
 * Drives one cell of the alliance's building plan, which shows either a place button or a state
 * line with a coordinate and a value. The caller fills BuildID, PlanID, Pos and DefendVal first
 * and then calls one of the Enable methods, because the placed states copy Pos and DefendVal into
 * the labels at that moment. The click handlers read the properties when they fire, so these must
 * keep describing the plan on show. Placing and travelling go out as notifications; the cell
 * changes no plan data itself.
 */
using System.Globalization;

namespace Vornal.Map;

/// <summary>A planned building: place it, go to it, or see why it is not open yet.</summary>
public class TerritoryBuildItem : FindNoder
{
    const string titleLbl = "titleBgSpr/lbl";
    const string buildSpr = "buildSpr";
    const string containerPlace = "containerPlace";
    const string placeBtn = "containerPlace/placeBtn";
    const string placeBtnLbl = "containerPlace/placeBtn/lbl";
    const string placeLbl = "containerPlace/placeLbl";
    const string containerPlaced = "containerPlaced";
    const string stateLbl = "containerPlaced/stateLbl";
    const string coordinateBtn = "containerPlaced/coordinateBtn";
    const string coordinateLbl = "containerPlaced/coordinateBtn/lbl";
    const string attrBg = "containerPlaced/attrBgSpr";
    const string keyLbl = "containerPlaced/attrBgSpr/keyLbl";
    const string valLbl = "containerPlaced/attrBgSpr/valLbl";

    public int BuildID { get; set; }
    public int PlanID { get; set; }
    public Vector2 Pos { get; set; }
    public int DefendVal { get; set; }

    public void SetTitle(string str) => Trans[titleLbl].text = str;

    public void SetBuildSpr(string str) => Trans[buildSpr].spriteName = str;

    /// <summary>Black tints a picture grey.</summary>
    public void GrayBuildSpr() => Trans[buildSpr].color = Color.Black;

    public void DisableAttrLbl() => Trans[keyLbl].activeSelf = Trans[valLbl].activeSelf = false;

    /// <summary>
    /// Nothing in this class turns the collider on again, so a cell should not go from a state that
    /// calls this to a placed one; TerritoryItem makes a new copy for each row.
    /// </summary>
    public void DisablePosJump() => Trans[coordinateBtn].boxcollider.Enabled = false;

    public void SetViewState(bool state)
    {
        // The two halves exclude each other: true shows the one with the place button, false the
        // one with state, coordinate and value.
        Trans[containerPlace].activeSelf = state;
        Trans[containerPlaced].activeSelf = !state;
    }

    public void SetPosLbl() => Trans[coordinateLbl].text = DataUtil.TilePlace((int)Pos.X, (int)Pos.Y);

    public void SetAttrVal() => Trans[valLbl].text = DefendVal.ToString(CultureInfo.InvariantCulture);

    public void EnableNotOpenState()
    {
        // The state label lies under the placed container, so a plan that is not open yet needs
        // that half as well; its coordinate and value are then switched off.
        SetViewState(false);
        GrayBuildSpr();
        DisableAttrLbl();
        DisablePosJump();
        Trans[stateLbl].text = UIUtil.XLAT("NotOpen");
        // With nothing to read, the plates of the place and the value would stand empty.
        Trans[coordinateBtn].activeSelf = Trans[attrBg].activeSelf = false;
        // The click sits on the cell's own node, and PlanID is read when it fires, not when the
        // state is set.
        UITransEvent.Get(Node).onClick = () =>
            AppFacade.Instance.SendNotification(MapNotifyPublic.ShowBuildOpenWnd, PlanID);
    }

    public void EnableCanPlaceState()
    {
        SetViewState(true);
        DisablePosJump();
        Trans[placeLbl].text = UIUtil.XLAT("CanPlace");
    }

    public void EnablePlacedState() => ShowPlaced("NotFinish", "BuildValue");

    public void EnableNoDefenseState() => ShowPlaced("NotGarrison", "DefendValue");

    public void EnableDefenseState() => ShowPlaced("HasGarrisoned", "DefendValue");

    protected override void OnInit()
    {
        Trans[placeBtn].onClick = OnPlace;
        Trans[coordinateBtn].onClick = OnGoTo;
        Trans[placeBtnLbl].text = "[B]" + UIUtil.XLAT("Button14") + "[-]";
    }

    /// <summary>
    /// The three placed states differ only in two text keys. The same DefendVal is therefore
    /// captioned as a build value while the building is unfinished and as a defend value
    /// afterwards.
    /// </summary>
    void ShowPlaced(string state, string key)
    {
        SetViewState(false);
        Trans[stateLbl].text = UIUtil.XLAT(state);
        Trans[keyLbl].text = UIUtil.Format("{0}:", UIUtil.XLAT(key));
        SetPosLbl();
        SetAttrVal();
    }

    /// <summary>From the map the placement starts here; from the city the map opens at the castle to place it.</summary>
    void OnPlace()
    {
        var plan = new TerritoryVO { BuildID = BuildID, PlanID = PlanID };
        var facade = AppFacade.Instance;
        // In a scene other than these two the click does nothing.
        switch (SceneMgr.Instance.CurrSceneType)
        {
            case SceneType.Map:
                // TerritoryMediator listens to this message too and closes the plan window, so the
                // map is free for the placement.
                facade.SendNotification(MapNotifyPublic.MessagePlaceEntity, plan);
                facade.SendNotification(NotifyPublic.SHOW_MAIN_WIN);
                break;
            case SceneType.City:
                // What goes into the land starts beside what the alliance has standing, where its land lies; the
                // castle that makes the land starts at home.
                var home = TileGridDataMgr.Instance.SelfCastlePos;
                // NearestStanding gives null while the alliance has no building on the map, and
                // the castle's tile is used then.
                var start = TerritoryMgr.Instance.NearestStanding(home) ?? home;
                facade.SendNotification(
                    MapNotifyPublic.TransmitCoordinate,
                    new CurrentCoordinateVO
                    {
                        X = (int)start.X,
                        Y = (int)start.Y,
                        TerritoryVO = plan,
                        IsPlaceEntity = true,
                    }
                );
                break;
        }
    }

    void OnGoTo() =>
        AppFacade.Instance.SendNotification(
            MapNotifyPublic.TransmitCoordinate,
            CurrentCoordinateVO.Tapping((int)Pos.X, (int)Pos.Y)
        );
}
