/*
 * Runs the dialog that dismisses wounded soldiers of one kind. A show notification brings the
 * soldier id and the number of wounded, the slider position is turned into a count, and the fire
 * button sends that count through MedicalTentProxy. On the reply the dialog closes and
 * FIRE_HURT_SOLDIER_RESP reports how many are left, which MedicalTentHealMediator uses to correct
 * its list.
 */
using System.Globalization;

/// <summary>Dismisses wounded soldiers, and tells the hospital window how many are left.</summary>
public class MedicalTentFireHurtMediator()
    : WindowMediator<MedicalTentFireHurtMediator, MedicalTentFireHurtWindow>(
        GameDefine.UIPathDefine.MedicalTentFirePanel
    )
{
    int soldierID = -1;
    int topLimit = 100;
    int curSelectNum;

    /// <summary>Whose wounded the last request sent away, and how many it left: the choice may move before the reply.</summary>
    (int Soldier, int Left) firing;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [NotifyPublic.SHOW_MEDICAL_TENT_FIRE_HURT] = n => n.Receive<MedicalTentFireVO>(HandleShow),
            [CityNotifyPublic.FIRE_SOLDIER_RESP] = _ => HandleFireSoldierResp(),
        };

    protected override void AddEvent(MedicalTentFireHurtWindow window)
    {
        window.AddListener(MedicalTentFireHurtWindow.FIRE_SOLDIER, OnFireSoldierClick);
        window.AddListener(MedicalTentFireHurtWindow.ADD, OnAddClick);
        window.AddListener(MedicalTentFireHurtWindow.DECREASE, OnDecreaseClick);
        window.AddListener<float>(MedicalTentFireHurtWindow.SLIDER_CHANGE, OnSliderChange);
    }

    void HandleShow(MedicalTentFireVO? vo)
    {
        if (vo != null)
            Open(_ => Init(vo));
    }

    /// <summary>
    /// The limit is set before the slider is read, because the count is worked out from the
    /// position and topLimit together.
    /// </summary>
    void Init(MedicalTentFireVO vo)
    {
        (soldierID, topLimit) = (vo.SoliderID, vo.Num);
        OnSliderChange(View?.SliderValue ?? 0);
    }

    /// <summary>
    /// The one place where curSelectNum is set, so the label and the fire button stay in step with
    /// it.
    /// </summary>
    void OnSliderChange(float position)
    {
        curSelectNum = SliderCount.At(position, topLimit);
        View?.UpdateNumLabel(string.Create(CultureInfo.InvariantCulture, $"{curSelectNum}"));
        DetectToSetBtnState();
    }

    /// <summary>
    /// Moves only the slider; the count follows through SLIDER_CHANGE. With 5 of 5 chosen the
    /// target stays 5.
    /// </summary>
    void OnAddClick() => MoveSliderTo(Math.Min(curSelectNum + 1, topLimit));

    void OnDecreaseClick() => MoveSliderTo(Math.Max(curSelectNum - 1, 0));

    void MoveSliderTo(int count) => View?.SetSliderValue(SliderCount.PositionOf(count, topLimit));

    void DetectToSetBtnState() => View?.SetFireBtnState(curSelectNum != 0);

    void OnFireSoldierClick()
    {
        // Noted before sending: with 8 wounded and 3 chosen, the reply will report 5 left.
        firing = (soldierID, topLimit - curSelectNum);
        MedicalTentProxy.Instance.SendFireSoldierReq(soldierID, curSelectNum);
    }

    void HandleFireSoldierResp()
    {
        // The dialog may be closed by the time the reply comes. The hospital still has to be told,
        // so the notification goes out either way.
        if (View != null)
            ActiveClose();
        SendNotification(
            NotifyPublic.FIRE_HURT_SOLDIER_RESP,
            new MedicalTentFireVO { SoliderID = firing.Soldier, Num = firing.Left }
        );
    }
}
