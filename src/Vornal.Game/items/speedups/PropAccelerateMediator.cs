using Vornal.PB.Proto;

/// <summary>Shortens a running timer with the speed-up items that the player owns.</summary>
public class PropAccelerateMediator()
    : WindowMediator<PropAccelerateMediator, PropAccelerateWindow>(GameDefine.UIPathDefine.PropAccePanel)
{
    /// <summary>The chosen count.</summary>
    int m_curNum;

    public override IList<string> ListNotificationInterests() =>
        [CityNotifyPublic.WB_JIA_SU, TechNotifyPublic.RESEARCH_PROP_ACCE, PropAcceleratePublic.PROP_ACC_FORGE_EQUIP];

    public override void HandleNotification(INotification notification)
    {
        switch (notification.Name)
        {
            case CityNotifyPublic.WB_JIA_SU:
                notification.Receive<CityEntityVO?>(HandleShowCommonPropAccelerateWindow);
                break;
            case TechNotifyPublic.RESEARCH_PROP_ACCE:
                notification.Receive<int, Progress>(HandleShowWindowOfResearchPropAcce);
                break;
            case PropAcceleratePublic.PROP_ACC_FORGE_EQUIP:
                notification.Receive<int, Progress>(HandleShowWindowOfForgeEquipPropAcce);
                break;
        }
    }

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
            InitWindow(speedUp.ByItems);
    }

    void HandleShowWindowOfResearchPropAcce(int techId, Progress progress) =>
        InitWindow(BuildingSpeedUp.Research(techId, new TimeInfo(progress)).ByItems);

    void HandleShowWindowOfForgeEquipPropAcce(int cfgID, Progress progress) =>
        InitWindow(
            new(
                PropAccelerateType.FORGE_EQUIP,
                new TimeInfo(progress),
                (item, count) => EquipProxy.Instance.SendItemSpeedMakeEquipReq(cfgID, item, count)
            )
        );

    void InitWindow(PropAccelerateBuilder builder) => Open(window => window.InitWindow(builder));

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

    /// <summary>Once the lord's free time covers the rest, the button says Free and finishes the work for nothing.</summary>
    void OnUseClick()
    {
        if (View is { EnterFreeState: true } free)
            free.Builder?.FinishFree?.Invoke();
        else if (View is { CurObj: { } cell } window && m_curNum > 0)
            window.Builder?.UsePropFunc(cell.ItemID, m_curNum);
        ActiveClose();
    }
}
