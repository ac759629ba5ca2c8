/*
 * Holds the list of applicants that the rows of the approval window draw from. Opening requests a
 * page; the answer fills the holder and then refreshes the window with the new count. A row's
 * decision comes in through HandlePlayerApply, which only sends the request: the applicant leaves
 * the list in OnHandExamineResp, once the server has answered.
 */
using Vornal.PB.Proto;

/// <summary>The players who applied to join, accepted or refused one at a time.</summary>
public class UnionApproveMemberMediator()
    : WindowMediator<UnionApproveMemberMediator, UnionApproveMemberWnd>(GameDefine.UIPathDefine.UnionApproveMemberPopup)
{
    readonly LoopDataHolder<UnionInvitePlayerItemVo> _ldh = new();
    /// <summary>
    /// Starts at 0 and then follows the page named by the latest answer, so reopening the window
    /// asks for that page again.
    /// </summary>
    int curPage;

    public LoopDataHolder<UnionInvitePlayerItemVo> Ldh => _ldh;

    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNION_APPROVEMEMBER_POPUP] = _ => OpenWindow() };

    public void OpenWindow()
    {
        if (View == null)
            Open();
        UnionProxy.Instance.SendApplyListReq(curPage);
    }

    public void OnHandleApplyListResp(ApplyListResp resp)
    {
        curPage = resp.page;
        Ldh.SetData(resp.players.Select(player => UnionInvitePlayerItemVo.Of(player, withAlliance: false)));
        View?.Refresh(Ldh.GetData()?.Count ?? 0);
    }

    /// <summary>Only the first applicant of that id goes: the decision was about one application.</summary>
    public void OnHandExamineResp(ExamineResp resp)
    {
        var list = Ldh.GetData();
        // Neither a missing list (null) nor an id not found (-1) matches the pattern, so nothing
        // is removed then.
        if (list?.FindIndex(player => player.ID == resp.player_id) is >= 0 and var at)
            list.RemoveAt(at);
        View?.Refresh(list?.Count ?? 0);
    }

    public void HandlePlayerApply(int index, bool isAgree)
    {
        if (Ldh.GetDataByIndex(index) is { } player)
            UnionProxy.Instance.SendExamineReq(player.ID, isAgree);
    }

    public void SetData(List<UnionInvitePlayerItemVo> list) => Ldh.SetData(list);

    public UnionInvitePlayerItemVo? GetDataByIndex(int index) => Ldh.GetDataByIndex(index);

    public List<UnionInvitePlayerItemVo>? GetData() => Ldh.GetData();

    public void Clear() => Ldh.Clear();

    public void SetSelected(int index, bool isSelected) => Ldh.SetSelected(index, isSelected);

    public void SetSelected(bool select) => Ldh.SetSelected(select);
}
