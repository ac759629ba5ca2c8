/*
 * Shows one active skill in the skill window and keeps its own state and countdown. InitItem takes
 * the starting state from LordTalentDataCenter; after that the two global events and the timer
 * move it on, from use to effect to cool-down and back to usable. Each such change ends in
 * UpdateSkillState, which repaints the cell and, if the cell is the selected one, reports it
 * through OnItemClick, so that the mediator can pass the new state to the window.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>An active skill: its icon, name, and the time left of its effect or its cool-down.</summary>
public class InitiativeSkillItem : UIBase
{
    const string selectSpr = "SelectSpr";
    const string iconBG = "IconBG";
    const string iconSpr = "IconBG/IconSpr";
    const string coolDownSpr = "IconBG/CoolDownSpr";
    const string remainTimeLabel = "RemainTimeLabel";
    const string nameBG = "NameBG";
    const string nameLabel = "NameBG/NameLabel";

    bool timing;
    /// <summary>
    /// Remembered so that UpdateSkillState knows whether a change of state has to be reported to
    /// the window.
    /// </summary>
    bool selected;

    public int Index { get; private set; }
    public ClickableSkillPB skillData { get; private set; } = new();
    public InitiativeSkillState state { get; private set; } = InitiativeSkillState.Locked;
    public TimeInfo timeInfo { get; } = new();

    public UITransform CoolDown => Trans[coolDownSpr];
    public UITransform RemainTime => Trans[remainTimeLabel];
    public UITransform Name => Trans[nameLabel];
    public UITransform Icon => Trans[iconSpr];

    public void InitItem(int index, ClickableSkillPB row)
    {
        (Index, skillData) = (index, row);
        // Without a talent row the cell keeps its index and skill row but gets no icon, name or
        // timer.
        if (TableDataMgr.GetTable<TalentTechTypeTable>().GetData(row.TalentTechID) is not { } talent)
            return;
        var store = LordTalentDataCenter.Instance;
        // The last of the three checks that matches wins: a skill that is both enabled and in the
        // cooling list ends as CoolDown, with the cooling times in the timer.
        if (store.IsSkillActive(row.TalentTechID))
            state = InitiativeSkillState.CanUse;
        if (store.GetEngagedSkillData(row.TalentTechID) is { } running)
        {
            state = InitiativeSkillState.Continually;
            StartTimer(running.start_time, running.total_time);
        }
        if (store.GetCoolingSkillData(row.TalentTechID) is { } cooling)
        {
            state = InitiativeSkillState.CoolDown;
            StartTimer(cooling.start_time, cooling.total_time);
        }
        Icon.spriteName = talent.Icon;
        CoolDown.spriteName = talent.Icon;
        Name.text = UIUtil.XLAT(row.Name);
        // Hidden first, because UpdateSkillState turns the overlay on for CoolDown but does not
        // turn it off.
        CoolDown.activeSelf = false;
        // Selection comes before UpdateSkillState, since that call then reports the first cell and
        // fills the window's description without a tap.
        ShowSelected(index == 0);
        UpdateSkillState();
    }

    /// <summary>
    /// Sends nothing, so the window can call it on its cells while handling a click without setting
    /// off another.
    /// </summary>
    public void ShowSelected(bool selected) => Trans[selectSpr].activeSelf = this.selected = selected;

    /// <summary>The window describes the chosen skill from its cell, so the chosen cell tells it of every change.</summary>
    public void UpdateSkillState()
    {
        var known = state.IsKnown();
        RemainTime.activeSelf = state.IsRunning();
        if (state == InitiativeSkillState.CoolDown)
        {
            RemainTime.label.Color = ConstColor.LightRed;
            CoolDown.activeSelf = true;
        }
        else if (state == InitiativeSkillState.Continually)
            RemainTime.label.Color = ConstColor.LightGreen;
        if (!known)
            Icon.color = Color.Black;
        Name.label.Color = known ? ConstColor.LightYellow : ConstColor.LightGray;
        if (selected)
            OnItemClick();
    }

    public void OnItemClick() =>
        AppFacade.Instance.SendNotification(NotifyPublic.ON_INITIATIVE_ITEM_CLICK, Index, skillData, state);

    /// <summary>What the window's use button does, on the cell's own state.</summary>
    public void OnUseButtonClick() => InitiativeSkillWindow.Use(skillData, state);

    public void UpdateTimeInfo(int id, UserActiveSkillResp resp)
    {
        // The event is not addressed to one cell, so each picks out its own skill by id.
        if (id != skillData.TalentTechID)
            return;
        StartTimer(resp.start_time, resp.total_time);
        state = InitiativeSkillStates.AfterUse(resp);
        UpdateSkillState();
    }

    public void HandleSkillFinishState(ActiveSkillInfo info)
    {
        if (info.skill_id != skillData.TalentTechID)
            return;
        StartTimer(info.start_time, info.total_time);
        // Only a running effect passes into cool-down; in any other state the cell takes the new
        // times and keeps its state.
        if (state == InitiativeSkillState.Continually)
            state = InitiativeSkillState.CoolDown;
        UpdateSkillState();
    }

    public void OnTimer(TimeDataMgr.TimerProgress progress)
    {
        // A property cannot be passed by ref, so a local goes in its place. Both refer to the same
        // object, and what the callback writes into it shows in timeInfo.
        var info = timeInfo;
        progress(ref info);
        if (timeInfo.IsTimeEnd)
        {
            // An effect that has run out stays Continually until HandleSkillFinishState brings the
            // next times; only an ended cool-down makes the skill usable. Later ticks stop here
            // too, as the cell remains subscribed.
            if (state != InitiativeSkillState.CoolDown)
                return;
            state = InitiativeSkillState.CanUse;
            CoolDown.activeSelf = false;
            UpdateSkillState();
            return;
        }
        RemainTime.text = UIUtil.GetBoldBBCodeString(DataUtil.SecondsFormat(timeInfo.RemainTime));
        if (state == InitiativeSkillState.CoolDown)
        {
            CoolDown.activeSelf = true;
            // The overlay shrinks with the time left: 30 of 120 gives 0.25. A total of zero gives
            // 0 and avoids the division.
            CoolDown.sprite.FillAmount = timeInfo.TotalTime == 0 ? 0 : (float)timeInfo.RemainTime / timeInfo.TotalTime;
        }
    }

    protected override void OnInit() { }

    protected override void OnInitEvent() => Trans.Root.onClick = OnItemClick;

    protected override void OnEnabled()
    {
        GlobalEventMgr.AddListener<int, UserActiveSkillResp>(
            NotifyPublic.UPDTAE_INITIATIVE_SKILL_TIME_INFO,
            UpdateTimeInfo
        );
        GlobalEventMgr.AddListener<ActiveSkillInfo>(NotifyPublic.HANDLE_SKILL_FINISH_PUSH, HandleSkillFinishState);
    }

    protected override void OnDisabled()
    {
        GlobalEventMgr.RemoveListener<int, UserActiveSkillResp>(
            NotifyPublic.UPDTAE_INITIATIVE_SKILL_TIME_INFO,
            UpdateTimeInfo
        );
        GlobalEventMgr.RemoveListener<ActiveSkillInfo>(NotifyPublic.HANDLE_SKILL_FINISH_PUSH, HandleSkillFinishState);
        if (timing)
            TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
        // Cleared so that the next StartTimer subscribes again; OnEnabled itself does not take up
        // the timer.
        timing = false;
    }

    /// <summary>A cell listens to the timer at most once, however often its period starts anew.</summary>
    void StartTimer(int start, int total)
    {
        (timeInfo.StartTime, timeInfo.TotalTime, timeInfo.PassTime) = (start, total, 0);
        TimeDataMgr.Instance.GetProgress(timeInfo);
        if (timing)
            return;
        timing = true;
        TimeDataMgr.Instance.OnTimerEvent += OnTimer;
    }
}
