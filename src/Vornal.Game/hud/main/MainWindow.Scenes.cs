// The buttons that depend on the scene.
public partial class MainWindow
{
    static SceneType Scene => SceneMgr.Instance.CurrSceneType;

    public void UpdateSceneIcon()
    {
        if (!SceneMgr.Instance.IsGameScene())
            return;
        var isInCity = Scene == SceneType.City;
        Trans[WorldBtn].spriteName = isInCity ? "TY_ChengwaiTuBiao" : "TY_ZhuChengTuBiao";
        SetCaption(WorldLabel, isInCity ? "KingDom" : "MyCity");
    }

    public void InitTaskGuide() => Trans[TipBtn].activeSelf = Scene == SceneType.City;

    public void UpdateOverviewBtn() => Trans[OverviewButton].activeSelf = Scene == SceneType.City;

    public void UpdateWorker()
    {
        Trans[WorkerBtn].activeSelf = Scene == SceneType.City;
        UpdateWorkerView();
    }

    public void InitMapMark()
    {
        ShowButton(MapMarkBtn, MapMarkLabel, "Mark", Scene == SceneType.Map);
        PlaceGiftButtons();
    }

    /// <summary>
    /// On the map the gifts stand beside the mark and map buttons; in the city, where those are away, the gifts take
    /// their places in the column under the online gift rather than stand out over the buildings.
    /// </summary>
    void PlaceGiftButtons()
    {
        _giftPlaces ??= (Trans[UnionGiftBtn].transform.LocalXY, Trans[RechargeGiftBtn].transform.LocalXY);
        var inCity = Scene == SceneType.City;
        var (union, recharge) = (Trans[UnionGiftBtn].transform, Trans[RechargeGiftBtn].transform);
        if (inCity)
        {
            union.XY = Trans[MapMarkBtn].transform.XY;
            recharge.XY = Trans[WorldMapBtn].transform.XY;
            return;
        }
        (union.LocalXY, recharge.LocalXY) = _giftPlaces.Value;
    }

    /// <summary>Where the layout puts the two gift buttons: their places on the map.</summary>
    (Vector2 Union, Vector2 Recharge)? _giftPlaces;

    public void InitSearchWorld() => ShowButton(SearchWorldFloat, SearchWorldText, "Search", Scene == SceneType.Map);

    public void InitWorldMapBtn() => ShowButton(WorldMapBtn, WorldMapLabel, "Map", Scene == SceneType.Map);

    /// <summary>Nothing shows most of these again: the way out of a stage makes a new window.</summary>
    public void UpdateButtonStateInPVEScene()
    {
        if (Scene != SceneType.PVEStage)
            return;
        foreach (
            var button in new[]
            {
                SearchWorldFloat,
                InitiativeSkillButton,
                UnionGiftBtn,
                OnLineGiftBtn,
                RechargeGiftBtn,
            }
        )
            Trans[button].activeSelf = false;
    }

    void UpdateInitiativeSkillBtn() =>
        ShowButton(InitiativeSkillButton, InitiativeSkillLabel, "Skill", Scene is SceneType.City or SceneType.Map);

    public void UpdateLabelCampaign()
    {
        if (!SceneMgr.Instance.IsGameScene())
            return;
        var isInStage = Scene == SceneType.PVEStage;
        Trans[CampaignBtn].activeSelf = isInStage;
        Trans[CampaignLabel].text = UIUtil.XLAT(isInStage ? "Castle" : "Battle");
    }

    void ShowButton(string button, string label, string key, bool isShown)
    {
        Trans[button].activeSelf = isShown;
        SetCaption(label, key);
    }
}
