/*
 * Fills the labels, bars and badges of the main screen from values passed in or read from the data
 * managers, and turns clicks into broadcasts. OnInit wires the buttons and creates the chat
 * merger, so it has to run before chat records can be shown. OnEnabled and OnDisabled add and
 * remove the same handlers on managers that outlive the window. A chat record passes from
 * ShowChatMessage through chatLine to OnLateFrame, which lays it out. The Resources table is
 * shared by the click wiring, the dimming of the strip and the harvest effect.
 */
using System.Globalization;
using Vornal.PB.Table;

/// <summary>The main screen over the city, the map and the stages. It only displays: every click becomes an event.</summary>
public partial class MainWindow : UIBase
{
    const int ChatLineWidth = 480;
    const int ChatLineHeight = 50;

    /// <summary>
    /// OnInit wires each pair to a broadcast without an argument. The resource and recharge gift
    /// buttons are absent because their events carry one. Both tower buttons send the same event.
    /// </summary>
    static readonly (string Button, string Event)[] Clicks =
    [
        (WorkerBtn, WorkerBtnClick),
        (LordDetailBtn, LordDetailClick),
        (GoldBtn, GoldBtnClick),
        (VIPBtn, VIPBtnClick),
        (OnLineGiftBtn, OnLineGiftBtnClick),
        (UnionGiftBtn, UnionGiftBtnClick),
        (TipBtn, TipBtnClick),
        (MapMarkBtn, MapMarkBtnClick),
        (CampaignBtn, CampaignBtnClick),
        (TowerSpyBtn, TowerSpyBtnClick),
        (TowerSpyBtnForAlly, TowerSpyBtnClick),
        (WorldMapBtn, WorldMapBtnClick),
        (OverviewButton, OverviewBtnClick),
        (InitiativeSkillButton, InitiativeSkillBtnClick),
        (ChatEntry, ChatEntryClick),
        (WorldBtn, WorldBtnClick),
        (TaskBtn, TaskBtnClick),
        (ItemsBtn, ItemsBtnClick),
        (MailBtn, MailBtnClick),
        (UnionBtn, UnionBtnClick),
        (SearchWorldFloat, SearchWorldFloatClick),
    ];

    /// <summary>
    /// Captions that don't depend on the scene, written by InitItemBaseView. Those that do are set
    /// where the scene is checked.
    /// </summary>
    static readonly (string Label, string Key)[] FixedCaptions =
    [
        (TipLabel, "Tips"),
        (TaskLabel, "Task"),
        (ItemsLabel, "Items"),
        (MailLabel, "Mail"),
        (UnionLabel, "Alliance"),
        (TowerSpyLabel, "Caveat"),
        (TowerSpyLabelForAlly, "Reinforce"),
        (WorkerInfoLabel, "Worker"),
    ];

    /// <summary>
    /// Each row ties a button to the subtype its click sends, the building that yields the resource
    /// and the effect of its harvest. A new row is picked up by all three uses, but ShowResources
    /// names its labels itself.
    /// </summary>
    static readonly Resource[] Resources =
    [
        new(FoodBtn, ItemSubType.Food, BuildType.Farm, EffectName.HarvestFood),
        new(WoodBtn, ItemSubType.Wood, BuildType.Sawmill, EffectName.HarvestWood),
        new(IronBtn, ItemSubType.Iron, BuildType.IronMine, EffectName.HarvestIron),
        new(SilverBtn, ItemSubType.Silver, BuildType.SilverMine, EffectName.HarvestStone),
    ];

    /// <summary>
    /// Null until OnInit; chat records that arrive before then are dropped, not kept for later.
    /// </summary>
    ChatMergeTools? merge;

    /// <summary>The record that the chat's line is still to lay out.</summary>
    ChatVO? chatLine;

    static UserDataMgr User => UserDataMgr.Instance;

    /// <summary>
    /// Sets the gold and the fixed captions too, which UpdateItemBaseView leaves as they are.
    /// </summary>
    public void InitItemBaseView(int food, int wood, int iron, int silver, int goldCoin)
    {
        ShowResources(food, wood, iron, silver);
        SetBold(GoldLabel, DataUtil.NumberFormat(goldCoin));
        foreach (var (label, key) in FixedCaptions)
            SetCaption(label, key);
        UpdateWorkerView();
    }

    public void UpdateItemBaseView(int food, int wood, int iron, int silver)
    {
        ShowResources(food, wood, iron, silver);
        UpdateLordPhysical();
    }

    /// <summary>Dims each resource until the castle allows the building that yields it.</summary>
    public void UpdateResStrip()
    {
        // With no castle level known, the buttons keep their present look.
        if (Helper.CastleLevel() is not { } level)
            return;
        foreach (var resource in Resources)
            IsResOpenLv(Trans[resource.Button], resource.Building, level);
    }

    public void UpdatePowerLabel(int power)
    {
        SetBold(PowerLabel, DataUtil.NumberFormat(power));
        // Has to follow the text, since the label's width changes with the number.
        UIUtil.SetSpriteLabelCenter(Trans[Power], Trans[PowerLabel]);
    }

    public void UpdateLordIcon()
    {
        // Without an icon ID or a table row for it, the method leaves the level and the experience
        // bar untouched as well as the portrait.
        if (User.IconID == 0 || TableDataMgr.GetTable<PlayerImageTable>().GetData(User.IconID) is not { } image)
            return;
        Trans[LordDetailBtn].spriteName = image.Icon;
        Trans[LordDetailBtn].activeSelf = true;
        SetBold(LordLevelLabel, string.Create(LanguageTag.CurrCultureInfo, $"{User.Level}"));
        FillBar(Exp, User.Exp, User.ExpMax);
    }

    public void UpdateLordPhysical() => FillBar(Physical, User.Physical, User.PhysicalMax);

    public void UpdateWorkerView()
    {
        // Shown as idle/busy/total: 1 idle and 2 busy read 1/2/3. The idle figure changes colour
        // when it falls below 1.
        var (idle, busy) = (User.IdlePeople, User.ProducePeople);
        Trans[WorkerNumLabel].text = string.Create(
            LanguageTag.CurrCultureInfo,
            $"[B][{(idle < 1 ? "d25555" : "30D78B")}]{idle}[-]/{busy}/{idle + busy}[-]"
        );
    }

    /// <summary>
    /// Both labels get the level because ShowVip shows one and hides the other; whichever appears
    /// is up to date.
    /// </summary>
    public void UpdataVipInfo() =>
        Trans[VIPLabel].text = Trans[UnVIPLabel].text = string.Create(
            LanguageTag.CurrCultureInfo,
            $"{VIPDataMgr.Instance.VipInfo.level}"
        );

    public void SetVipBtnGray() => ShowVip(isActive: false);

    public void SetVipBtnNormal(GlobalBuff buff) => ShowVip(isActive: true);

    /// <summary>
    /// Also the handler for onTotalUnreadChange while the window is enabled, so its signature has
    /// to match that event.
    /// </summary>
    public void InitMailUnReadNum(int n) => ShowBadge(MailNum, MailNumLabel, n);

    public void InitUnionNoticeNum(int n) => ShowBadge(UnionNum, UnionNumLabel, n);

    public void UpdateTaskView() => ShowBadge(TaskNum, TaskNumLabel, TaskDataCenter.Instance.GetFinishedTaskNum());

    public void InitTowerSpyBtn(bool isShown) => Trans[TowerSpyBtn].activeSelf = isShown;

    public void InitTowerSpyBtnForAlly(bool isShown) => Trans[TowerSpyBtnForAlly].activeSelf = isShown;

    public void UpdateTipLabel(TaskItemData task)
    {
        Trans[RecvDescLabel].text = UIUtil.XLAT("Receive");
        // A finished task shows the receive label, an unfinished one the jump label, and the
        // task's note goes to whichever of the two is visible.
        Trans[RecvLabel].activeSelf = Trans[RecvDescLabel].activeSelf = task.IsFinished;
        Trans[JumpLabel].activeSelf = !task.IsFinished;
        Trans[task.IsFinished ? RecvLabel : JumpLabel].text = UIUtil.XLAT(task.taskPB?.ShortNote);
    }

    public void DeactiveTaskFinger() => Trans[Finger].activeSelf = Trans[HeadFinger].activeSelf = false;

    /// <summary>Points a finger at one of the five function buttons (101 to 105) or at the portrait (106).</summary>
    public void JumpToMainPos(int directive)
    {
        // The order here defines the directives, so moving an entry changes where a finger points.
        string[] buttons = [WorldBtn, TaskBtn, ItemsBtn, MailBtn, UnionBtn];
        // Turns the directive into a zero-based index: 103 gives 2, the items button, and 106
        // gives 5, one past the array, which stands for the portrait. A lower directive gives a
        // negative index, finds no button and ends in the log.
        var index = directive - DefaultConstantsValue.taskBorder - 1;
        if (buttons.ElementAtOrDefault(index) is { } button)
        {
            Trans[Finger].transform.Position = Trans[button].transform.Position;
            Trans[Finger].activeSelf = true;
        }
        else if (index == buttons.Length)
            Trans[HeadFinger].activeSelf = true;
        else
            Debuger.LogError("MainMediator JumpToMainPos() Jump Pos No Define!");
    }

    /// <summary>Shows a record on the chat's line at the end of the frame, so that a burst lays out only its newest.</summary>
    public void ShowChatMessage(ChatVO? vo)
    {
        if (vo == null || merge == null)
            return;
        Trans[ChatSilence].activeSelf = false;
        // Overwrites a record still waiting, which is how only the newest of a burst reaches
        // OnLateFrame.
        chatLine = vo;
    }

    protected override void OnInit()
    {
        // Each pass has its own loop variables, so every handler keeps the event name of its own
        // button.
        foreach (var (button, name) in Clicks)
            Trans[button].onClick = () => Broadcast(name);
        foreach (var resource in Resources)
            Trans[resource.Button].onClick = () => Broadcast(ResourcesClick, resource.Subtype);
        // The gift ID is read at the click, not here, so a later change to it is the one sent.
        Trans[RechargeGiftBtn].onClick = () => Broadcast(RechargeGiftBtnClick, _rechargeGiftID);
        merge = new(ChatLineWidth, ChatLineHeight, Trans[ChatContentRoot], ChatMergeShowType.Brief);

        UpdateLabelCampaign();
        UpdataVipInfo();
        UpdateOverviewBtn();
        UpdateInitiativeSkillBtn();
    }

    /// <summary>
    /// The IDs are formatted with the invariant culture because they are data for the support
    /// service; numbers meant for the player use the current language's culture.
    /// </summary>
    protected override void OnFirstFrame() =>
        SupportMgr.Instance.Init(
            SupportDataMgr.Instance.GetLanguageAlias(LocalizationMgr.Type),
            UserDataMgr.Instance.UserName,
            string.Create(CultureInfo.InvariantCulture, $"{UserDataMgr.Instance.UserID}"),
            string.Create(CultureInfo.InvariantCulture, $"{UserDataMgr.Instance.LastServer}")
        );

    /// <summary>
    /// Every subscription here needs its match in OnDisabled. Without it the managers would go on
    /// calling a disabled window, and enabling it again would run the handlers twice.
    /// </summary>
    protected override void OnEnabled()
    {
        MailDataCenter.Instance.onTotalUnreadChange += InitMailUnReadNum;
        TimeDataMgr.Instance.OnTimerEvent += OnTimer;
        TimeDataMgr.Instance.OnTimerEvent += OnLineTime;
    }

    protected override void OnDisabled()
    {
        MailDataCenter.Instance.onTotalUnreadChange -= InitMailUnReadNum;
        TimeDataMgr.Instance.OnTimerEvent -= OnTimer;
        TimeDataMgr.Instance.OnTimerEvent -= OnLineTime;
    }

    protected override void OnLateFrame()
    {
        if (chatLine is not { } vo || merge == null)
            return;
        // Cleared before the layout, so that each record is laid out once and later frames have
        // nothing to do.
        chatLine = null;
        merge.SetContent(UIUtil.Format("{0}:{1}", vo.packData.name, ChatMgr.Instance.GetRealShowText(vo)));
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    /// <summary>
    /// Greys the button while the castle is below the building's opening level: with OpnLv 5, level
    /// 4 is grey and level 5 is not. If the building has no table row, the button stays as it is
    /// and an error is logged.
    /// </summary>
    static void IsResOpenLv(UITransform button, BuildType type, int castleLevel)
    {
        if (TableDataMgr.GetTable<BuildTable>().GetData((int)type) is { } building)
            UIUtil.SetButtonGray(button, castleLevel < building.OpnLv);
        else
            Debuger.LogError("MainWindow IsResOpenLv() Not Find BuildType=" + type);
    }

    void ShowResources(int food, int wood, int iron, int silver)
    {
        Trans[FoodLabel].text = DataUtil.NumberFormatShort(food);
        Trans[WoodLabel].text = DataUtil.NumberFormatShort(wood);
        Trans[IronLabel].text = DataUtil.NumberFormatShort(iron);
        Trans[SilverLabel].text = DataUtil.NumberFormatShort(silver);
    }

    void ShowVip(bool isActive)
    {
        UIUtil.SetBtnGray(Trans[VIPBtn], !isActive);
        // The two pairs of labels are opposites, so one pair is visible at a time.
        Trans[VIPLabel].activeSelf = Trans[VIPText].activeSelf = isActive;
        Trans[UnVIPLabel].activeSelf = Trans[UnVIPText].activeSelf = !isActive;

        // The grey button is the way to become a VIP.
        Trans[VIPBtn].boxcollider.Enabled = true;
    }

    /// <summary>
    /// The cast avoids integer division: 50 of 200 gives 0.25 instead of 0. The result is held
    /// between 0 and 1, so 250 of 200 is a full bar, and a maximum of 0 gives an empty one.
    /// </summary>
    void FillBar(string bar, int value, int maximum) =>
        Trans[bar].transform.LocalScale = new(maximum == 0 ? 0 : Math.Clamp(value / (float)maximum, 0, 1), 1);

    /// <summary>
    /// A count of 0 or less hides the badge, though its text is still written.
    /// </summary>
    void ShowBadge(string badge, string label, int count)
    {
        Trans[badge].activeSelf = count > 0;
        Trans[label].text = UIUtil.IntToMax99String(count, isBold: true);
    }

    void SetBold(string label, string text) => Trans[label].text = UIUtil.GetBoldBBCodeString(text);

    /// <summary>
    /// The key is translated first, and the bold markup then goes around the translated text.
    /// </summary>
    void SetCaption(string label, string key) => SetBold(label, UIUtil.XLAT(key));

    sealed record Resource(string Button, ItemSubType Subtype, BuildType Building, string HarvestEffect);
}
