using Vornal.PB.Proto;

/// <summary>Shortens a running timer with the speed-up items that the player owns.</summary>
public class PropAccelerateMediator()
    : SpeedUpOfferMediator<PropAccelerateMediator, PropAccelerateWindow>(GameDefine.UIPathDefine.PropAccePanel)
{
    /// <summary>The chosen count.</summary>
    int m_curNum;

    protected override NotificationHandlers Handlers =>
        field ??= new(base.Handlers)
        {
            [CityNotifyPublic.WB_JIA_SU] = n => n.Receive<CityEntityVO?>(HandleShowCommonPropAccelerateWindow),
            // The answer to a use changes nothing here: the window follows the timer by its tick.
            [NotifyPublic.PROP_ACCE_RESP] = _ => { },
            [TechNotifyPublic.RESEARCH_PROP_ACCE] = n => n.Receive<int, Progress>(HandleShowWindowOfResearchPropAcce),
            [EquipNotifyPublic.PROP_ACC_FORGE_EQUIP] = n =>
                n.Receive<int, Progress>(HandleShowWindowOfForgeEquipPropAcce),
        };

    protected override void AddEvent(PropAccelerateWindow window)
    {
        window.AddListener(PropAccelerateWindow.LEFT_MOVE, window.LeftMoveCusor);
        window.AddListener(PropAccelerateWindow.RIGHT_MOVE, window.RightMoveCusor);
        window.AddListener(PropAccelerateWindow.USE, OnUseClick);
        window.AddListener(PropAccelerateWindow.ADD, () => StepNum(1));
        window.AddListener(PropAccelerateWindow.DECREASE, () => StepNum(-1));
        window.AddListener<float>(PropAccelerateWindow.SLIDER_CHANGE, UpdateNum);
        window.AddListener<float>(PropAccelerateWindow.OBJECT_CHANGE, UpdateNum);
        window.AddListener(PropAccelerateWindow.TIMER_END, ActiveClose);
    }

    void HandleShowCommonPropAccelerateWindow(CityEntityVO? building)
    {
        if (building == null)
            Debuger.LogError("BuildingEntityVO Null");
        else if (BuildingSpeedUp.Of(building) is { } speedUp)
            InitWindow(speedUp.ByItems, speedUp.EndsWith(building.ServerID));
    }

    void HandleShowWindowOfResearchPropAcce(int techId, Progress progress) =>
        InitWindow(
            BuildingSpeedUp.Research(techId, new TimeInfo(progress)).ByItems,
            BuildingSpeedUp.EndsWithResearch(techId)
        );

    void HandleShowWindowOfForgeEquipPropAcce(int cfgID, Progress progress) =>
        InitWindow(
            new(
                PropAccelerateType.FORGE_EQUIP,
                new TimeInfo(progress),
                (item, count) => EquipProxy.Instance.SendItemSpeedMakeEquipReq(cfgID, item, count)
            ),
            isForForge: true
        );

    /// <param name="ends">Whether a building's record ends the timer; a timer that no building holds never ends so.</param>
    void InitWindow(PropAccelerateBuilder builder, Func<BuildInfo, bool>? ends = null, bool isForForge = false) =>
        Open(window =>
        {
            Offering(ends, isForForge);
            window.InitWindow(builder);
        });

    void UpdateNum(float sliderValue)
    {
        if (View is not { CurObj: { } cell } window)
            return;
        m_curNum = (int)MathF.Round(window.CurItemBaseNum * sliderValue);
        window.SetNumLabel(m_curNum);
        window.SetAcceTimeLabel(DataUtil.SecondsFormat(m_curNum * cell.TimeSpan));
        window.SetUseBtnState(window.EnterFreeState || m_curNum != 0);
    }

    void StepNum(int step)
    {
        var wanted = m_curNum + step;
        if (View is { HasData: true } window && wanted >= 0 && wanted <= window.CurItemBaseNum)
            window.SetSliderValue(wanted / (float)window.CurItemBaseNum);
    }

    /// <summary>
    /// Once the lord's free time covers the rest, the button says Free and only closes the window: the bubble over the
    /// building finishes the work.
    /// </summary>
    void OnUseClick()
    {
        if (View is { EnterFreeState: false, CurObj: { } cell } window && m_curNum > 0)
            window.Builder?.UsePropFunc(cell.ItemID, m_curNum);
        ActiveClose();
    }
}
