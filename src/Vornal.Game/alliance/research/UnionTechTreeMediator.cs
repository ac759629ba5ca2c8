/// <summary>Opens the alliance's tree of technologies, and draws it again whenever the server tells of them.</summary>
public class UnionTechTreeMediator()
    : WindowMediator<UnionTechTreeMediator, UnionTechTreeWindow>(GameDefine.UIPathDefine.UnionTechTreePanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_TECH_TREE_WND] = _ => OpenWindow() };

    /// <summary>The nodes come with the server's list, which the window asks for once it stands.</summary>
    public void OpenWindow() => Open(_ => SendTechInfoReq());

    public void SendTechInfoReq() => UnionProxy.Instance.SendUnionTechLevelInfoReq();

    public void RefreshView() => View?.RefreshView();
}
