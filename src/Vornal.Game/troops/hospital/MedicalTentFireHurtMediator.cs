/// <summary>Dismisses wounded soldiers, and tells the hospital window how many are left.</summary>
public class MedicalTentFireHurtMediator : BaseMediator<MedicalTentFireHurtMediator, MedicalTentFireHurtWindow>
{
    int soldierID = -1;
    int topLimit = 100;
    int curSelectNum;

    public override IList<string> ListNotificationInterests() =>
        [NotifyPublic.SHOW_MEDICAL_TENT_FIRE_HURT, CityNotifyPublic.FIRE_SOLDIER_RESP];

    public override void HandleNotification(INotification notification)
    {
        if (notification.Name == NotifyPublic.SHOW_MEDICAL_TENT_FIRE_HURT)
            notification.Receive<MedicalTentFireVO>(HandleShow);
        else
            HandleFireSoldierResp();
    }

    void HandleShow(MedicalTentFireVO? vo)
    {
        if (vo == null)
            return;
        if (View == null)
            Open();
        Init(vo);
    }

    void Init(MedicalTentFireVO vo)
    {
        (soldierID, topLimit) = (vo.SoliderID, vo.Num);
        OnSliderChange(View?.SliderValue ?? 0);
    }

    void Open()
    {
        View = UIMgr.Instance.PushUI<MedicalTentFireHurtWindow>(GameDefine.UIPathDefine.MedicalTentFirePanel);
        View?.AddListener(UIBase.PreClose, OnPreClose);
        View?.AddListener(MedicalTentFireHurtWindow.FIRE_SOLDIER, OnFireSoldierClick);
        View?.AddListener(MedicalTentFireHurtWindow.ADD, OnAddClick);
        View?.AddListener(MedicalTentFireHurtWindow.DECREASE, OnDecreaseClick);
        View?.AddListener<float>(MedicalTentFireHurtWindow.SLIDER_CHANGE, OnSliderChange);
    }

    void OnPreClose()
    {
        View?.RemoveListener(UIBase.PreClose, OnPreClose);
        View?.RemoveListener(MedicalTentFireHurtWindow.FIRE_SOLDIER, OnFireSoldierClick);
        View?.RemoveListener(MedicalTentFireHurtWindow.ADD, OnAddClick);
        View?.RemoveListener(MedicalTentFireHurtWindow.DECREASE, OnDecreaseClick);
        View?.RemoveListener<float>(MedicalTentFireHurtWindow.SLIDER_CHANGE, OnSliderChange);
        View = null;
    }

    void OnSliderChange(float position)
    {
        curSelectNum = SliderCount.At(position, topLimit);
        View?.UpdateNumLabel($"{curSelectNum}");
        DetectToSetBtnState();
    }

    void OnAddClick() => MoveSliderTo(Math.Min(curSelectNum + 1, topLimit));

    void OnDecreaseClick() => MoveSliderTo(Math.Max(curSelectNum - 1, 0));

    void MoveSliderTo(int count) => View?.SetSliderValue(SliderCount.PositionOf(count, topLimit));

    void DetectToSetBtnState() => View?.SetFireBtnState(curSelectNum != 0);

    void OnFireSoldierClick() => MedicalTentProxy.Instance.SendFireSoldierReq(soldierID, curSelectNum);

    void HandleFireSoldierResp()
    {
        if (View != null)
            UIMgr.Instance.PopUI(View);
        SendNotification(
            NotifyPublic.FIRE_HURT_SOLDIER_RESP,
            new MedicalTentFireVO { SoliderID = soldierID, Num = topLimit - curSelectNum }
        );
    }
}
