// How many of each kind are selected: by the rows' controls, and by the selection button.
public partial class MedicalTentHealMediator
{
    /// <summary>Presses of the selection button, which goes round: what is affordable, everyone, nobody.</summary>
    int selectStateCount = -1;

    /// <summary>
    /// The lookup gives the proxy what the player owns of each resource, as the budget for the
    /// selection.
    /// </summary>
    static void UpdateToBaseOnResState() =>
        Hospital.SelectAffordable(resource => ServerDataMgr.Instance.GetItemInfoBaseNum(resource));

    static void UpdateToFullState()
    {
        foreach (var entry in Hospital.DicHurtSoldier.Values)
            entry.SelectNum = entry.TotolNum;
    }

    static void UpdateToNoSelectState()
    {
        foreach (var entry in Hospital.DicHurtSoldier.Values)
            entry.SelectNum = 0;
    }

    /// <summary>
    /// Brings a row down to the wounded that are left after a dismissal. The selection is capped
    /// too: with 8 of 10 selected and 6 left, 6 stay selected. The new total is broadcast before
    /// the number and the slider share that depend on it.
    /// </summary>
    static void Reduce(int id, MedicalTentItemValue entry, int total)
    {
        entry.TotolNum = total;
        entry.SelectNum = Math.Min(entry.SelectNum, total);
        GlobalEventMgr.Broadcast(NotifyPublic.MEDICAL_TENT_UPDATE_TOTALNUM, id, total);
        UpdateRow(id, entry);
    }

    /// <summary>
    /// Tells the row its number and, unless the slider itself was the source, its slider share.
    /// Sending the share back during a drag would replace the player's position with one derived
    /// from the whole count.
    /// </summary>
    static void UpdateRow(int id, MedicalTentItemValue entry, bool movesSlider = true)
    {
        GlobalEventMgr.Broadcast(NotifyPublic.MEDICAL_TENT_UPDATE_NUM, id, entry.SelectNum);
        var share = SliderCount.PositionOf(entry.SelectNum, entry.TotolNum);
        if (movesSlider)
            GlobalEventMgr.Broadcast(NotifyPublic.MEDICAL_TENT_UPDATE_SLIDER, id, share);
    }

    /// <summary>
    /// These listeners sit on the global event manager and not on the window, so they outlive it
    /// unless UnbindRows takes them off. A listener added here needs its counterpart there, with
    /// the same type arguments.
    /// </summary>
    void BindRows()
    {
        GlobalEventMgr.AddListener<int>(NotifyPublic.INCREASE_HEAL_NUM, OnIncrease);
        GlobalEventMgr.AddListener<int>(NotifyPublic.DECREASE_HEAL_NUM, OnDecrease);
        GlobalEventMgr.AddListener<int>(NotifyPublic.FIRE_HURT_SOLDIER, OnFire);
        GlobalEventMgr.AddListener<int, float>(NotifyPublic.MEDICAL_TENT_SLIDER_CHANGE, OnSliderChange);
        GlobalEventMgr.AddListener<int, int>(NotifyPublic.MEDICAL_TENT_INPUT_SUBMIT, OnInputSubmit);
    }

    void UnbindRows()
    {
        GlobalEventMgr.RemoveListener<int>(NotifyPublic.INCREASE_HEAL_NUM, OnIncrease);
        GlobalEventMgr.RemoveListener<int>(NotifyPublic.DECREASE_HEAL_NUM, OnDecrease);
        GlobalEventMgr.RemoveListener<int>(NotifyPublic.FIRE_HURT_SOLDIER, OnFire);
        GlobalEventMgr.RemoveListener<int, float>(NotifyPublic.MEDICAL_TENT_SLIDER_CHANGE, OnSliderChange);
        GlobalEventMgr.RemoveListener<int, int>(NotifyPublic.MEDICAL_TENT_INPUT_SUBMIT, OnInputSubmit);
    }

    void OnSelectClick()
    {
        Action[] states = [UpdateToBaseOnResState, UpdateToFullState, UpdateToNoSelectState];
        // The counter starts at -1 and is raised before use, so the first press picks index 0,
        // what is affordable. The fourth press makes it 3, and 3 % 3 is 0 again.
        states[++selectStateCount % states.Length]();
        // The states above only write the numbers into the entries, so the rows are told here and
        // the totals are redrawn once at the end.
        foreach (var (id, entry) in Hospital.DicHurtSoldier)
            UpdateRow(id, entry);
        View?.UpdateView();
    }

    void OnIncrease(int id) => Select(id, entry => entry.SelectNum + 1);

    void OnDecrease(int id) => Select(id, entry => entry.SelectNum - 1);

    void OnSliderChange(int id, float share) =>
        Select(id, entry => SliderCount.At(share, entry.TotolNum), movesSlider: false);

    void OnInputSubmit(int id, int count) => Select(id, _ => count);

    /// <summary>
    /// The common path of the row controls. An id that is no longer listed is ignored, and the
    /// result is held between 0 and the total: with 10 wounded, an input of 25 becomes 10, and a
    /// decrease at 0 stays 0. The total must not be negative, or Math.Clamp throws.
    /// </summary>
    void Select(int id, Func<MedicalTentItemValue, int> count, bool movesSlider = true)
    {
        if (!Hospital.DicHurtSoldier.TryGetValue(id, out var entry))
            return;
        entry.SelectNum = Math.Clamp(count(entry), 0, entry.TotolNum);
        UpdateRow(id, entry, movesSlider);
        View?.UpdateView();
    }

    /// <summary>
    /// Only opens the dialog. The entry changes when the dismissal is confirmed, in
    /// HandleFireHurtSoldierResp.
    /// </summary>
    void OnFire(int id)
    {
        if (Hospital.DicHurtSoldier.TryGetValue(id, out var entry))
            SendNotification(
                NotifyPublic.SHOW_MEDICAL_TENT_FIRE_HURT,
                new MedicalTentFireVO { SoliderID = id, Num = entry.TotolNum }
            );
    }
}
