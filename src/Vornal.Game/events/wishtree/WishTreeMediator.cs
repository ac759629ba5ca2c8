/*
 * Opens and refreshes the wishing tree's window. A tap marks a reply as awaited in list and sends
 * the request; WishTreeProxy stores the reply and notifies, and HandleInit then opens or refills
 * the window. Later notices and item changes touch only an open view.
 */
using Vornal.PB.Proto;

/// <summary>Asks for the wishing tree's counts when its button is tapped, opens the window with them, and keeps it current.</summary>
public class WishTreeMediator()
    : WindowMediator<WishTreeMediator, WishTreeWindow>(GameDefine.UIPathDefine.WishTreePanel)
{
    readonly AwaitedReply list = new();

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [CityNotifyPublic.WB_XU_YUAN] = _ =>
            {
                list.Expect();
                WishTreeProxy.Instance.SendQueryWishTreeListReq();
            },
            [NotifyPublic.INIT_WISH_TREE_NUM_DATA] = _ => HandleInit(),
            [NotifyPublic.SHOW_RES_NUM_CHANGE_TIPS] = n => n.Receive<ItemsField>(_ => View?.UpdateRemainNum()),
            [NotifyPublic.UPDATE_WISH_TREE_FREE_NUM] = _ => View?.UpdateRemainNum(),
        };

    protected override void AddEvent(WishTreeWindow window) => ServerDataMgr.Instance.OnItemChanged += OnItemChanged;

    protected override void OnPreClose()
    {
        ServerDataMgr.Instance.OnItemChanged -= OnItemChanged;
        base.OnPreClose();
    }

    void HandleInit()
    {
        // Taken even when the window is open, so that the expectation is spent now; left standing,
        // it would let a later reply nobody tapped for, such as one to Relist, open a closed
        // window.
        var awaited = list.Take();
        if (View == null && !awaited)
            return;
        (View ?? Open())?.InitWindow();
    }

    void OnItemChanged(int id, int count, int change)
    {
        if (id is >= (int)ItemBaseType.Food and <= (int)ItemBaseType.Silver)
            View?.UpdateResourceNumLabel();
    }
}
