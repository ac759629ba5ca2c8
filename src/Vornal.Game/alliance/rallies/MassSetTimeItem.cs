using Vornal.Map;

/// <summary>One delay of the start dialog; a tap chooses it, and its mark shows which is chosen.</summary>
public class MassSetTimeItem : Component
{
    /// <summary>In minutes.</summary>
    public int ElapseTime { get; private set; }

    public UITransContainer Trans => field ??= new UITransContainer(Node);

    public void Init(int time)
    {
        ElapseTime = time;
        Trans["lbl"].text = UIUtil.Format("{0} {1}", time, UIUtil.XLAT("Minutes"));
        Trans["beSelectedSpr"].activeSelf = false;
        Trans.Root.onClick = () => GlobalEventMgr.Broadcast(MapNotifyPublic.ClickSetTimeItem, ElapseTime);
    }

    public void SetAsDefault() => Trans["beSelectedSpr"].activeSelf = true;

    public void OnClickEvent(int elapseTime) => Trans["beSelectedSpr"].activeSelf = elapseTime == ElapseTime;
}
