namespace Vornal.Map;

/// <summary>A section's title, which opens and closes the list below it.</summary>
public class TerritoryTitleItem : FindNoder
{
    const string lbl = "lbl";
    const string arrowBtn = "arrowBtn";

    SceneObject? mConnectedGO;

    /// <summary>Whether the list is open. Every section starts closed.</summary>
    bool mState;

    public void Refresh(int Type, SceneObject GO)
    {
        Trans[lbl].text = TerritoryMgr.Instance.GetTypeName(Type) ?? "";
        mConnectedGO = GO;
    }

    public void OnBtnClick()
    {
        Trans[arrowBtn].gameObject.Transform.LocalAngle = mState ? 90 : 0;
        mConnectedGO?.Active = !mState;
        mState = !mState;
        AppFacade.Instance.SendNotification(MapNotifyPublic.RefreshTerritoryItem);
    }

    protected override void OnInit() => UITransEvent.Get(Node).onClick = OnBtnClick;
}
