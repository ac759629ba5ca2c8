/// <summary>Opens the detail of an alliance gift when the description that the gift's row asked for comes.</summary>
public class UnionGiftDetailMediator()
    : WindowMediator<UnionGiftDetailMediator, UnionGiftDetailWindow>(GameDefine.UIPathDefine.UnionGiftDetailPanel)
{
    readonly AwaitedReply detail = new();

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.UPDATE_UNION_GIFT_DETAIL_WIN] = n => n.Receive<CheckGiftVO?>(Show),
            [NotifyPublic.SHOW_UNION_GIFT_DETAIL_WIN] = _ => detail.Expect(),
        };

    /// <summary>One that nobody asked for refreshes an open popup, and opens none.</summary>
    void Show(CheckGiftVO? vo)
    {
        var asked = detail.Take();
        if (vo != null && (asked || View != null))
            Open(window => window.RefreshView(vo));
    }
}
