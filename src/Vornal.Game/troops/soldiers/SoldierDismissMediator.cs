using Vornal.PB.Proto;

/// <summary>Dismisses healthy soldiers that are at home.</summary>
public class SoldierDismissMediator : BaseMediator<SoldierDismissMediator, SoldierDismissPopup>
{
    int _soldierID;

    int AtHome => TrainDataMgr.Instance.GetSoldierTotalNum(_soldierID, isDismiss: true);

    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.SHOW_SOLDIER_DISMISS, NotifyPublic.PUSH_NOTIFICATION_SOLDIER];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotifyPublic.SHOW_SOLDIER_DISMISS)
            notification.Receive<int>(HandleShowDismiss);
        else
            View?.UpdateSlider(AtHome);
    }

    void HandleShowDismiss(int soldierID)
    {
        if (View == null)
        {
            View = UIMgr.Instance.PushUI<SoldierDismissPopup>(GameDefine.UIPathDefine.SoldierDismissPanel);
            View?.AddListener(UIBase.PreClose, OnPreClose);
            View?.AddListener<int>(SoldierDismissPopup.ConfirmBtnClick, OnConfirmBtnClick);
        }
        _soldierID = soldierID;
        View?.InitView(AtHome);
    }

    void OnConfirmBtnClick(int num)
    {
        if (View == null)
            return;
        if (num > 0 && _soldierID != 0)
            TrainProxy.Instance.SendFireSoldierReq(
                new SoldierInfo
                {
                    cfg_id = _soldierID,
                    num = num,
                    soldier_state = SoldierInfo.Soldier_State.FLAG,
                }
            );
        UIMgr.Instance.PopUI(View);
    }

    void OnPreClose()
    {
        View?.RemoveListener(UIBase.PreClose, OnPreClose);
        View?.RemoveListener<int>(SoldierDismissPopup.ConfirmBtnClick, OnConfirmBtnClick);
        View = null;
    }
}
