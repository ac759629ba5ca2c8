/*
 * Keeps the players found for an invitation and the ids already invited. Opening the window or
 * tapping search sends a list request; OnSearchResp stores the answer and refreshes the window
 * with its count. The rows read their players from Ldh and ask IsInvited how to draw the button. A
 * confirmed invitation comes back through OnInviteBtn, which marks the player and sends the
 * request.
 */
using Vornal.PB.Proto;

/// <summary>Finds players without an alliance, by name or as the server offers them, and invites them.</summary>
public class UnionManageInviteMediator()
    : WindowMediator<UnionManageInviteMediator, UnionManageInviteWnd>(GameDefine.UIPathDefine.UnionManageInviteWnd)
{
    int curPage;

    /// <summary>Whom the player has invited: a row shows it whichever row the player is drawn in.</summary>
    readonly HashSet<int> invited = [];

    public LoopDataHolder<UnionInvitePlayerItemVo> Ldh { get; } = new();

    protected override NotificationHandlers Handlers =>
        field ??= new() { [UnionNotifyPublic.SHOW_UNIONMANAGEINVITE_WND] = _ => OpenWindow() };

    public void OpenWindow()
    {
        if (View == null)
            Open();
        UnionProxy.Instance.SendPlayerListForUnionReq("", curPage);
    }

    public void OnSearchResp(PlayerListForUnionResp? resp)
    {
        // A null answer changes nothing: page, list and window stay as they are.
        if (resp == null)
            return;
        curPage = resp.page;
        // Ids are only added, so a player invited a moment ago stays marked even if an answer does
        // not yet say so. This comes before Refresh, because the rows ask IsInvited while they are
        // drawn.
        foreach (var player in resp.players.Where(player => player.been_invited))
            invited.Add(player.id);
        Ldh.SetData(resp.players.Select(player => UnionInvitePlayerItemVo.Of(player, withAlliance: true)));
        View?.Refresh(Ldh.GetData()?.Count ?? 0);
    }

    public void OnInviteBtn(int index)
    {
        if (Ldh.GetDataByIndex(index) is not { } player)
            return;
        // Marked without waiting for the server's answer, so the player shows as invited at the
        // next binding of any row.
        invited.Add(player.ID);
        UnionProxy.Instance.SendInvitationReq(player.ID);
    }

    public bool IsInvited(int playerId) => invited.Contains(playerId);

    public void SetData(List<UnionInvitePlayerItemVo> list) => Ldh.SetData(list);

    public List<UnionInvitePlayerItemVo>? GetData() => Ldh.GetData();

    public UnionInvitePlayerItemVo? GetDataByIndex(int index) => Ldh.GetDataByIndex(index);

    public void Clear() => Ldh.Clear();

    public void SetSelected(int index, bool isSelected) => Ldh.SetSelected(index, isSelected);

    public void SetSelected(bool select) => Ldh.SetSelected(select);

    protected override void AddEvent(UnionManageInviteWnd window) =>
        window.AddListener<string>(UnionManageInviteWnd.searchBtn, OnSearchBtn);

    void OnSearchBtn(string playerName) => UnionProxy.Instance.SendPlayerListForUnionReq(playerName, curPage);
}
