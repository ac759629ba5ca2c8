using System.Globalization;
using Vornal.PB.Table;

/// <summary>
/// The campaign's sections, with their stars, progress, locks and the rewards of the stage ahead, and the player's
/// level and attempts left. Entering a section opens the stage scene on it.
/// </summary>
public class PVEStageSelectWindow : UIFullScreen
{
    public const string closeButton = "Top/CloseButton";
    public const string backButton = "Top/BackButton";
    public const string nameLabel = "Top/NameLabel";
    public const string lvLabel = "Middle/LvLabel";
    public const string lvProgress = "Middle/LvProgress";
    public const string lvProgressLabel = "Middle/LvProgress/ProgressLabel";
    public const string remainNumLabel = "Middle/RemainNumLabel";
    public const string addButton = "Middle/RemainNumLabel/AddButton";
    public const string headIconSpr = "Middle/HeadIconBG/HeadIcon";
    public const string sectionScrollview = "ScrollView";
    public const string sectionGrid = "ScrollView/Grid";

    public List<PVEStageItem> ObjList { get; } = [];

    static PVEStageDataMgr Stages => PVEStageDataMgr.Instance;

    public const string banner = "Middle";

    public void InitWindow()
    {
        Trans[banner].spriteName = MissionList.LandName(BannerSection());
        var user = UserDataMgr.Instance;
        Trans[lvLabel].text = "Lv." + user.Level.ToString(CultureInfo.InvariantCulture);
        // Without a level's worth of experience to reach, the bar shows as full.
        var share = user.ExpMax > 0 ? Math.Clamp((double)user.Exp / user.ExpMax, 0, 1) : 1;
        Trans[lvProgress].progressBarValue = share;
        Trans[lvProgressLabel].text = ((int)Math.Floor(share * 100)).ToString(CultureInfo.InvariantCulture) + "%";
        Trans[remainNumLabel].text = UIUtil.XLAT("PVE_Txt12") + Stages.RemainNum.ToString(CultureInfo.InvariantCulture);
        if (TableDataMgr.GetTable<PlayerImageTable>().GetData(user.IconID) is not { } portrait)
            return;
        Trans[headIconSpr].spriteName = portrait.Icon;
        ReleaseToPool();
        var grid = Trans[sectionGrid].gameObject;
        var depth = Trans[sectionScrollview].panel.Depth + 1;
        for (var id = 1; id <= Stages.sectionNum.Count; id++)
            if (ResourceMgr.Instance.LoadObject(GameDefine.UIPathDefine.PVESectionItem) is { } row)
            {
                ComUtil.AttachIdentity(grid, row);
                if (row.Get<PVEStageItem>() is { } section)
                {
                    section.InitWindow(id, Trans[sectionScrollview].scrollView, depth);
                    ObjList.Add(section);
                }
            }
        Trans[sectionGrid].grid.Reposition();
        Trans[sectionScrollview].scrollView.ResetPosition();
    }

    /// <summary>
    /// The section whose land the banner shows: the one open in the stage scene, and elsewhere the one that the player
    /// is heading for.
    /// </summary>
    static int BannerSection()
    {
        if (SceneMgr.Instance.CurrSceneType == SceneType.PVEStage && Stages.CurSectionID > 0)
            return Stages.CurSectionID;
        return Math.Max(PVEStageDataMgr.GetSectionOf(Stages.newestStageID), 1);
    }

    public void OnAddButtonClick() =>
        AppFacade.Instance.SendNotification(
            QuickBuyUseNotifyPub.OPEN_QUICKBUYUSE_WINDOW,
            new QuickBuyMsgBody(PVEStageProxy.AttemptSubType)
        );

    public void ReleaseToPool()
    {
        ObjList.ForEach(row => row.ReleaseToPool());
        ObjList.Clear();
        UIUtil.ReleaseUIObj(Trans[sectionGrid].gameObject, false);
    }

    protected override void OnInit()
    {
        Trans[closeButton].onClick = OnCloseBtnClick;
        Trans[backButton].onClick = () => AppFacade.Instance.SendNotification(NotifyPublic.GoToCity);
        Trans[addButton].onClick = OnAddButtonClick;
        SetTitleName(nameLabel, UITitle.PVESelectWindowTitle);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        Stages.isPVEStageSelect = true;
    }

    /// <summary>Also on closing, so that a later result is a window again and not a toast.</summary>
    protected override void OnDisabled()
    {
        Stages.isPVEStageSelect = false;
        base.OnDisabled();
    }

    protected override void OnPreClose()
    {
        Stages.isPVEStageSelect = false;
        ReleaseToPool();
        Broadcast(PreClose);
    }
}
