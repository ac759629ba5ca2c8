/// <summary>Opens the items of one kind of buff, and refreshes them when a buff of that kind changes.</summary>
public class CityGainUsePropMediator()
    : WindowMediator<CityGainUsePropMediator, CityGainUsePropWindow>(GameDefine.UIPathDefine.CityGainUsePropPanel)
{
    BuffType curType = BuffType.None;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_CITY_GAIN_USEPROP] = n => n.Receive<BuffType>(Show),
            [NotifyPublic.GLOBAL_BUFF_CHANGE] = n => n.Receive<int>(OnBuffChange),
        };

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
