/*
 * Opens the dismissal popup for one kind of soldier and sends the request once the player
 * confirms. The soldier's id arrives with the opening notification and is kept for the count, for
 * later pushes and for the request. The popup knows just a number, which it broadcasts on
 * confirmation.
 */
using Vornal.PB.Proto;

/// <summary>Dismisses healthy soldiers that are at home.</summary>
public class SoldierDismissMediator()
    : WindowMediator<SoldierDismissMediator, SoldierDismissPopup>(GameDefine.UIPathDefine.SoldierDismissPanel)
{
    int _soldierID;

    /// <summary>
    /// Counted anew at each use, with isDismiss true, whereas the detail popup passes false for its
    /// owned number.
    /// </summary>
    int AtHome => TrainDataMgr.Instance.GetSoldierTotalNum(_soldierID, isDismiss: true);

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_SOLDIER_DISMISS] = n => n.Receive<int>(HandleShowDismiss),
            [NotifyPublic.PUSH_NOTIFICATION_SOLDIER] = _ => View?.UpdateSlider(AtHome),
        };

    protected override void AddEvent(SoldierDismissPopup popup) =>
        popup.AddListener<int>(SoldierDismissPopup.ConfirmBtnClick, OnConfirmBtnClick);

    void HandleShowDismiss(int soldierID)
    {
        _soldierID = soldierID;
        Open(popup => popup.InitView(AtHome));
    }

    void OnConfirmBtnClick(int num)
    {
        if (View == null)
            return;
        // A choice of zero sends nothing, but the popup closes all the same.
        if (num > 0 && _soldierID != 0)
            TrainProxy.Instance.SendFireSoldierReq(
                new SoldierInfo
                {
                    cfg_id = _soldierID,
                    num = num,
                    soldier_state = SoldierInfo.Soldier_State.FLAG,
                }
            );
        ActiveClose();
    }
}
