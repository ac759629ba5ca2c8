using Vornal.Map;
using Vornal.PB.Proto;

/// <summary>Asks what an alliance lacks before it may place one building of its plan, and shows the answer.</summary>
public class UnionBuildOpenMediator()
    : WindowMediator<UnionBuildOpenMediator, UnionBuildOpenWindow>(GameDefine.UIPathDefine.MapUnionBuildOpenWindow)
{
    /// <summary>The plan of the last request, for which the answer is drawn.</summary>
    public int PlanID { get; private set; }

    readonly AwaitedReply conditions = new();

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [MapNotifyPublic.ShowBuildOpenWnd] = n => n.Receive<int>(HandleShowBuildOpenWin),
            [MapNetNotifyPublic.MsgUnionBuildOpenResp] = n => n.Receive<List<AttrItem>?>(HandleUnionBuildOpenResp),
        };

    void HandleShowBuildOpenWin(int planID)
    {
        PlanID = planID;
        conditions.Expect();
        MapUnionProxy.Instance.SendUnionOpenCondReq(PlanID);
    }

    /// <summary>A second answer fills the open popup anew.</summary>
    void HandleUnionBuildOpenResp(List<AttrItem>? lst)
    {
        if (lst == null || !conditions.Take() || Open() is not { } window)
            return;
        window.SetTitle(PlanID);
        window.UpdateView(lst, PlanID);
    }
}
