/// <summary>Opens the items of one kind of buff, and refreshes them when a buff of that kind changes.</summary>
public class CityGainUsePropMediator()
    : WindowMediator<CityGainUsePropMediator, CityGainUsePropWindow>(GameDefine.UIPathDefine.CityGainUsePropPanel)
{
    BuffType curType = BuffType.None;

    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.SHOW_CITY_GAIN_USEPROP, NotifyPublic.GLOBAL_BUFF_CHANGE];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotifyPublic.GLOBAL_BUFF_CHANGE)
            notification.Receive<int>(OnBuffChange);
        else
            notification.Receive<BuffType>(Show);
    }

    void Show(BuffType type)
    {
        curType = type;
        Open(window => window.RefreshView(curType));
    }

    void OnBuffChange(int id)
    {
        if (GlobalBuffMgr.Instance.GetGlobalBuff(id)?.Is(curType) == true)
            View?.RefreshView(curType);
    }
}
