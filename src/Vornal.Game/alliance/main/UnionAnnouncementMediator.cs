/*
 * Requests the notice history when the window is asked for, and opens the window only when the
 * reply comes, so that the list is drawn from data already stored.
 */
using Vornal.PB.Proto;

/// <summary>Asks for the alliance's notice history, and opens the announcement window when it arrives.</summary>
public class UnionAnnouncementMediator()
    : WindowMediator<UnionAnnouncementMediator, UnionAnnouncementWnd>(GameDefine.UIPathDefine.UnionAnnouncementPanel)
{
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [UnionNotifyPublic.SHOW_UNION_ANNOUNCEMENT_WND] = _ => ShowUnionAnnouncementWnd(),
            [UnionNotifyPublic.UNION_ANNOUNCEMENT_RESP] = n => n.Receive<List<UnionNoticePack>?>(dataResp),
        };

    void ShowUnionAnnouncementWnd() => UnionProxy.Instance.SendHistoryAnnounceReq();

    void dataResp(List<UnionNoticePack>? packs)
    {
        var window = View ?? Open();
        if (window == null || packs == null)
            return;
        // Stored before Refresh, because the rows fetch their notices from UnionDataMgr by index
        // and the window receives only the count.
        UnionDataMgr.Instance.UnionAnnouncePack = packs;
        window.Refresh(packs.Count);
    }
}
