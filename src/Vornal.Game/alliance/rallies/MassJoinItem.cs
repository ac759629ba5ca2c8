using Vornal.Map;

/// <summary>The last row of a rally's members, with which another member joins it.</summary>
public class MassJoinItem : FindNoder
{
    protected override void OnInit() => Trans["lbl"].text = UIUtil.XLAT("JoinMass");

    protected override void OnInitEvent() =>
        Trans["addBtn"].onClick = () => GlobalEventMgr.Broadcast(MapNotifyPublic.ClickJoinMassMsg);
}
