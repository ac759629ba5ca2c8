/// <summary>Opens the alliance's tree of technologies, and draws it again whenever the server tells of them.</summary>
public class UnionTechTreeMediator()
    : WindowMediator<UnionTechTreeMediator, UnionTechTreeWindow>(GameDefine.UIPathDefine.UnionTechTreePanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_TECH_TREE_WND] = _ => OpenWindow() };

    /// <summary>The nodes come with the server's list, which the window asks for once it stands.</summary>
    public void OpenWindow() => Open(_ => SendTechInfoReq());

    public void SendTechInfoReq() => UnionProxy.Instance.SendUnionTechLevelInfoReq();

    /// <summary>
    /// The tree follows late in the frame, once for all of the frame's words of the server, where each pushed donation
    /// built its nodes again.
    /// </summary>
    public void RefreshView() => View?.Node.GetOrAdd<LateOnce>().Ask(() => View?.RefreshView());
}
