/*
 * Passes requests to UnionProxy and its answers to the window. OpenWindow shows the window and
 * asks for a page, OnSearchResp fills Ldh and has it drawn, and OnApplyBtn sends the id of a row
 * that OnApplyResp may later mark. Buttons name a row by its index in Ldh, so Ldh must be filled
 * before the window draws. View can be null when an answer arrives; the data is stored all the
 * same.
 */
using System.Globalization;
using Vornal.PB.Proto;

/// <summary>
/// Lists the alliances that the server offers or that match a keyword, sends applications from their rows, and leads to
/// the invitations and to founding an alliance. The list and its page outlive the window.
/// </summary>
public class UnionSearchMediator()
    : WindowMediator<UnionSearchMediator, UnionSearchWindow>(GameDefine.UIPathDefine.UnionSearchPanel)
{
    /// <summary>
    /// The page number of the last list answer, 0 until one arrives; the next opening asks for that
    /// page again.
    /// </summary>
    int curPage;

    public LoopDataHolder<UnionItemVo> Ldh { get; } = new();

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_UNION_SEARCH_WND] = _ => OpenWindow(),
            [UnionNotifyPublic.NET_INVITELIST_PUSH] = _ => ChangeInviteView(),
        };

    public void OpenWindow()
    {
        if (View == null)
            Open();
        // Open can leave View null, and then nothing is drawn and no request goes out.
        if (View == null)
            return;
        View.ChangeInviteNumber(UnionHelper.Instance.beInvitedNum);
        UnionProxy.Instance.SendSerachUnionReq("", curPage);
    }

    public void OnSearchResp(UnionListResp resp)
    {
        curPage = resp.page;
        Ldh.SetData(resp.unions.Select(entry => UnionItemVo.Of(entry, UnionItemVo.SearchRow)));
        View?.Refresh(Ldh.GetData()?.Count ?? 0);
    }

    /// <summary>Marks the alliance as applied to only when the server says that the application waits.</summary>
    public void OnApplyResp(ApplyResp resp)
    {
        if (resp.apply_state != ApplyResp.APPLY_STATE.WAIT_CHECK)
            return;
        // The answer carries only the alliance's id, so the row is searched for; if the list has
        // been replaced and no longer holds it, there is nothing to mark.
        if (Ldh.GetData()?.Find(row => row.unionInfo.id == resp.union_id) is not { } row)
            return;
        row.bWaite = true;
        // Only a row's state changed, not the number of rows, so RefreshCur is enough.
        View?.RefreshCur(Ldh.GetData()!.Count);
    }

    public void OnApplyBtn(int index)
    {
        if (Ldh.GetDataByIndex(index) is { } row)
            UnionProxy.Instance.SendApplyReq(row.unionInfo.id);
        else
            Debuger.LogError("!!!union数据为空--->" + index.ToString(CultureInfo.InvariantCulture));
    }

    public void OnJoinBtn(int index) => OnApplyBtn(index);

    public void SetData(List<UnionItemVo> list) => Ldh.SetData(list);

    public UnionItemVo? GetDataByIndex(int index) => Ldh.GetDataByIndex(index);

    public List<UnionItemVo>? GetData() => Ldh.GetData();

    public void Clear() => Ldh.Clear();

    public void SetSelected(int index, bool isSelected) => Ldh.SetSelected(index, isSelected);

    public void SetSelected(bool select) => Ldh.SetSelected(select);

    protected override void AddEvent(UnionSearchWindow window)
    {
        window.AddListener(UnionSearchWindow.invitationBtn, OnInvitationBtn);
        window.AddListener(UnionSearchWindow.CreateBtn, OnCreateBtn);
        window.AddListener<string>(UnionSearchWindow.searchBtn, OnSearchBtn);
    }

    void ChangeInviteView() => View?.ChangeInviteNumber(UnionHelper.Instance.beInvitedNum);

    void OnInvitationBtn() => SendNotification(UnionNotifyPublic.SHOW_UNION_INVITE_WND);

    void OnCreateBtn() => SendNotification(UnionNotifyPublic.SHOW_UNION_CREATE_WND);

    /// <summary>
    /// A keyword search starts at page 0, while OpenWindow sends an empty keyword with the page
    /// last received.
    /// </summary>
    void OnSearchBtn(string keyword) => UnionProxy.Instance.SendSerachUnionReq(keyword, 0);
}
