/*
 * Turns a box notification into a filled popup, a tap into a draw request, and the answer into a
 * reward display. OpenWin stores the box id first, because both the request and the later reward
 * lookup read it. The id therefore has to outlive the popup.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Opens what a stage box holds and draws it; the draw's answer shows the box's configured reward.</summary>
public class BoxAwardShowMediator()
    : WindowMediator<BoxAwardShowMediator, BoxAwardShowWindow>(GameDefine.UIPathDefine.BoxAwardShowPanel)
{
    /// <summary>The box shown last, also after the popup closed.</summary>
    public int boxId { get; private set; }

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [ActivityNotifyPublic.SHOW_BOX_AWARD_WIN] = n => n.Receive<GoldActivityBoxInfo>(OpenWin),
            [ActivityNotifyPublic.BOX_AWARD_RESP] = _ => MsgOnLineAward(),
        };

    public void OpenWin(GoldActivityBoxInfo boxInfo)
    {
        boxId = boxInfo.boxId;
        // An open window is reused and only refilled; Open runs only while View is null.
        if ((View ?? Open()) is not { } window)
        {
            Debuger.LogError("BoxAwardShowWindow is null!!");
            return;
        }
        window.UpdateView(boxInfo.title, boxInfo.fields, boxInfo.drawState);
    }

    protected override void AddEvent(BoxAwardShowWindow window) =>
        window.AddListener(
            BoxAwardShowWindow.DrawAward,
            () => ActivityCneterProxy.Instance.SendGoldActivityBoxDrawReq(boxId)
        );

    void MsgOnLineAward()
    {
        // The answer's body is not read: the stored box id picks the table row. A missing row or
        // reward gives an empty list, which is still sent on.
        var row = TableDataMgr.GetTable<GoldActivityRewardTable>().GetDataById(boxId);
        var items = (row?.Reward?.Items ?? [])
            .Select(item => new ItemsField { item_id = item.ItemID, count = item.Count })
            .ToList();
        SendNotification(BagNotifyPublic.ShowBagRewardItemWindow, items);
        CloseIfOpen();
    }
}
