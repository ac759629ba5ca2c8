using Vornal.Map;

/// <summary>The last row of an alliance building's garrison: sends troops to the building.</summary>
public class UnionSendTroops : FindNoder
{
    public void Init()
    {
        Trans["lbl"].text = UIUtil.XLAT("DispatchTroops");
        UITransEvent.Get(Node).onClick = OnTap;
    }

    protected override void OnInit() => Init();

    static void OnTap() =>
        AppFacade.Instance.SendNotification(MapNotifyPublic.ShowMarchWindow, MarchWindowType.BuildUnionBuilding);
}
