/// <summary>Opens one tree. The window is drawn when the server has listed its technologies.</summary>
public class TechTreeMediator()
    : WindowMediator<TechTreeMediator, TechTreeWindow>(GameDefine.UIPathDefine.TechTreeWindow)
{
    /// <summary>0 while the window is closed.</summary>
    public int TreeId { get; private set; }

    protected override NotificationHandlers Handlers =>
        field ??= new() { [TechNotifyPublic.ShowTechTreeWindow] = n => n.Receive<int>(OpenWindow) };

    public void OpenWindow(int treeId)
    {
        TreeId = treeId;
        Open(_ => SendTechInfoReq());
    }

    public void RefreshView() => View?.RefreshView(TreeId);

    protected override void OnPreClose()
    {
        base.OnPreClose();
        TreeId = 0;
    }

    void SendTechInfoReq() => TechProxy.Instance.SendTechListReq(TreeId);
}
