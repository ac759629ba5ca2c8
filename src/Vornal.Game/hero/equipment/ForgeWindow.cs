/*
 * Runs the forge screen: one recipe list per slot, and a panel that is idle, counting down or
 * ready to collect. OnInit pairs slots with lists and wires the buttons; the first frame makes the
 * tabs, fills the lists, shows the chosen one and then asks for the forging state by notification.
 * SetForging, SetCollectForge and ShowIdle switch the panel and set the shared forgeCfgID and
 * workProgress. While workProgress is set, each second of the server's clock redraws the time left
 * and the gold price.
 */
using Vornal.PB.Proto;

/// <summary>
/// The forge: a tab for each slot over the slot's recipes, and beneath them the one piece in the forge, counting down,
/// with its speed-ups, or finished and waiting to be collected.
/// </summary>
public class ForgeWindow : UIFullScreen
{
    public const string LabelLord = "ForgeItem/belowScrollView/LabelLord";
    public const string ForgeInfo = "ForgeItem/belowScrollView/ForgeInfo";
    public const string ForgeIcon = "ForgeItem/belowScrollView/ForgeInfo/EquipIcon";
    public const string QualityBg = "ForgeItem/belowScrollView/ForgeInfo/EquipIcon/QualityBg";
    public const string NewArrive = "ForgeItem/belowScrollView/ForgeInfo/EquipIcon/newArrive";
    public const string EquipName = "ForgeItem/belowScrollView/ForgeInfo/EquipName";
    public const string EquipLvl = "ForgeItem/belowScrollView/ForgeInfo/EquipLvl";
    public const string ForgeState = "ForgeItem/belowScrollView/ForgeInfo/ForgeState";
    public const string Timming = "ForgeItem/belowScrollView/ForgeInfo/ForgeState/Timing";
    public const string RemainTime = "ForgeItem/belowScrollView/ForgeInfo/ForgeState/Timing/TimingNum";
    public const string PropSpeed = "ForgeItem/belowScrollView/ForgeInfo/PropSpeed";
    public const string PropSpeedText = "ForgeItem/belowScrollView/ForgeInfo/PropSpeed/Label";
    public const string GoldSpeed = "ForgeItem/belowScrollView/ForgeInfo/GoldSpeed";
    public const string CoinNeed = "ForgeItem/belowScrollView/ForgeInfo/GoldSpeed/Label";
    public const string BtnCollect = "ForgeItem/belowScrollView/ForgeInfo/BtnCollect";
    public const string BtnCollectLbl = "ForgeItem/belowScrollView/ForgeInfo/BtnCollect/Label";
    public const string BtnStorage = "BtnStorage";
    public const string BtnStorageText = "BtnStorage/Label";
    public const string GoBack = "Top/BackButton";
    public new const string Close = "Top/CloseButton";
    const string Strip = "ForgeItem/ForgeScrollWindow";
    const string Title = "Top/NameLabel";

    public static readonly string[] equipScrollWindows =
    [
        "EquipScrollWindow_TouKui",
        "EquipScrollWindow_KaiJia",
        "EquipScrollWindow_XieZi",
        "EquipScrollWindow_WuQi",
        "EquipScrollWindow_ShouTao",
        "EquipScrollWindow_XiangLian",
    ];

    /// <summary>
    /// Filled together with eswPaths in OnInit under the same keys. A slot whose node has no
    /// EquipScrollWindow is in neither, so lookups must allow for a missing key.
    /// </summary>
    readonly Dictionary<EquipPartID, EquipScrollWindow> esws = [];
    readonly Dictionary<EquipPartID, string> eswPaths = [];
    ForgeScrollWindow? fsw;
    /// <summary>
    /// The config id of the piece shown, or -1 when idle. SetCollectForge keeps an id here but
    /// clears the progress, so an id alone does not mean that the piece is still counting down.
    /// </summary>
    int forgeCfgID = -1;
    /// <summary>
    /// Null stops the countdown and makes both speed-up clicks end in a logged error; ShowTimeLeft
    /// and those clicks work from its begin and total times.
    /// </summary>
    Progress? workProgress;
    EquipPartID equipPart = EquipPartID.None;

    static EquipDataMgr Data => EquipDataMgr.Instance;

    public void SetForgeType(EquipPartID part) => equipPart = part;

    /// <summary>
    /// The slot is remembered even when it has no list, and UpdateCurrentForgeEquipList repeats the
    /// call for it. Recipes are fetched anew for the player's present level, and a null result is
    /// shown as an empty list.
    /// </summary>
    public void UpdateForgeEquipList(EquipPartID part)
    {
        equipPart = part;
        if (!esws.TryGetValue(part, out var list))
        {
            Debuger.LogError("UpdateForgeEquipList esws does NOT have key:{0}", part);
            return;
        }
        var recipes = Data.GetForgeItemsList(UserDataMgr.Instance.Level, (int)part) ?? [];
        EnableSingleESW(part);
        list.InitEquipNum(recipes, (int)part, false);
    }

    public void UpdateCurrentForgeEquipList() => UpdateForgeEquipList(equipPart);

    /// <summary>Makes the tabs, chooses the slot, and shows the idle panel.</summary>
    public void InitBand()
    {
        // A slot given through SetForgeType before the first frame is kept; only without one does
        // the first of all_id stand in.
        if (equipPart == EquipPartID.None && Data.all_id is [var first, ..])
            equipPart = first;
        var slots = Data.all_id;
        for (var i = 0; i < slots.Length; i++)
        {
            var part = slots[i];
            if (fsw?.GetForgeItem(part.ToString()) is not { } tab)
                continue;
            tab.equipType = part;
            tab.SetForgeInfo(EquipUtl.GetForgeItemIconByType((int)part, 50, tab.ForgeIconTran));
            if (part == equipPart)
            {
                // The slot's index is also its distance in tabs from the front, so the slot at
                // index 3 needs three steps forward. The strip reads this when MoveRelative runs.
                fsw.moveGrid = i;
                tab.OnClickSelect();
            }
        }
        // This wipes the piece and its progress, so SetForging or SetCollectForge has to come
        // after InitBand to have a lasting effect.
        ShowIdle();
        fsw?.RePosition();
    }

    /// <summary>The hint, with nothing in the forge.</summary>
    public void ShowIdle()
    {
        Trans[LabelLord].activeSelf = true;
        Trans[LabelLord].text = UIUtil.XLAT("GoingTobuildEquipmentCan");
        foreach (var path in (string[])[ForgeInfo, Timming, PropSpeed, GoldSpeed, BtnCollect])
            Trans[path].activeSelf = false;
        (forgeCfgID, workProgress) = (-1, null);
    }

    /// <summary>
    /// Lists are hidden by alpha and collider while their nodes stay active; a list at alpha 0 with
    /// its collider still on could take input meant for the chosen one. An unknown slot leaves the
    /// lists as they were.
    /// </summary>
    public void EnableSingleESW(EquipPartID part)
    {
        if (!eswPaths.TryGetValue(part, out var chosen))
        {
            Debuger.LogError("EnableSingleESW does NOT have key:{0}", part);
            return;
        }
        foreach (var name in equipScrollWindows)
        {
            var list = Trans[name];
            list.alpha = name == chosen ? 1 : 0;
            list.boxcollider.Enabled = name == chosen;
        }
    }

    /// <summary>
    /// Takes over a piece that is being forged. Without table data for the id, the name, icon and
    /// forging controls are not set, but the progress is still kept for the countdown.
    /// </summary>
    public void SetForging(int cfgID, Progress? progress)
    {
        (workProgress, forgeCfgID) = (progress, cfgID);
        Trans[LabelLord].activeSelf = false;
        Trans[NewArrive].activeSelf = false;
        if (Data.GetUpperInfoBySvrId(cfgID, false) is { } info)
            SetBaseForgingInfo(info.equipName, info.equipIcon, info.equipLvl, info.equipQuality, info.needTime);
        // SetBaseForgingInfo has just written the piece's full forging time, and this replaces it
        // with the time really left. It must come second; with no progress the full time stays on
        // show.
        ShowTimeLeft();
    }

    /// <summary>
    /// Swaps the countdown and speed-ups for the collect button and the new mark. Clearing the
    /// progress at the end keeps the next second's tick from writing a remaining time.
    /// </summary>
    public void SetCollectForge(int cfgID)
    {
        foreach (var path in (string[])[ForgeInfo, BtnCollect, NewArrive])
            Trans[path].activeSelf = true;
        foreach (var path in (string[])[Timming, PropSpeed, GoldSpeed, LabelLord])
            Trans[path].activeSelf = false;
        if (Data.GetUpperInfoBySvrId(cfgID, false) is { } info)
            ShowPiece(info.equipName, info.equipIcon, info.equipLvl, info.equipQuality);
        Trans[ForgeState].text = UIUtil.XLAT("ForgeCompleted");
        Trans[ForgeState].color = EquipUtl.greenClr;
        Trans[BtnCollectLbl].text = UIUtil.XLAT("ForgeCollect", true, true);
        (forgeCfgID, workProgress) = (cfgID, null);
    }

    public void SetBaseForgingInfo(string title, string icon, int lvl, int quality, int needtime)
    {
        foreach (var path in (string[])[ForgeInfo, Timming, PropSpeed, GoldSpeed])
            Trans[path].activeSelf = true;
        Trans[BtnCollect].activeSelf = false;
        ShowPiece(title, icon, lvl, quality);
        Trans[ForgeState].text = UIUtil.XLAT("IsForging");
        Trans[ForgeState].color = EquipUtl.goldClr;
        UpdateRemainTime(needtime);
    }

    /// <summary>
    /// A time already past is shown as 0, so -5 seconds reads as none left. The gold price is
    /// worked out from the same clamped seconds and rounded up, so 12.2 coins are shown as 13.
    /// </summary>
    public void UpdateRemainTime(int time)
    {
        var seconds = Math.Max(0, time);
        Trans[RemainTime].text = DataUtil.SecondsFormat(seconds);
        Trans[CoinNeed].text = DataUtil.NumberFormat(
            (long)Math.Ceiling(Helper.Instance.GetTimeExchangeGoldCoin(seconds))
        );
    }

    /// <summary>Reads the time left from the server's clock at every second, so a covered window loses none.</summary>
    public void OnSecond(int serverTime) => ShowTimeLeft(serverTime);

    public void OnPropSpeedClick()
    {
        if (workProgress == null)
        {
            Debuger.LogError("OnPropSpeedClick - the forging came without its progress");
            return;
        }
        AppFacade.Instance.SendNotification(EquipNotifyPublic.PROP_ACC_FORGE_EQUIP, forgeCfgID, workProgress);
    }

    public void OnGoldSpeedClick()
    {
        if (workProgress == null)
        {
            Debuger.LogError("OnGoldSpeedClick - the forging came without its progress");
            return;
        }
        // Reckoned at the click from the server's clock: a start at 1000 lasting 600 leaves 300 at
        // 1300. The array's order matters to the receiver: seconds left first, config id second.
        var remaining = workProgress.begin_time + workProgress.total_time - TimeDataMgr.Instance.ServerTime;
        AppFacade.Instance.SendNotification(EquipNotifyPublic.GOLD_FINISH_FORGE_EQUIP, new[] { remaining, forgeCfgID });
    }

    /// <summary>The panel turns idle when the server has taken the piece back: a refused collect leaves it to collect.</summary>
    public void OnBtnCollectClick() => EquipProxy.Instance.SendCollectEquipReq(Data.collectableEquip);

    public void OnBtnStorageClick() => AppFacade.Instance.SendNotification(EquipNotifyPublic.OPEN_STOREHOUSE_WINDOW);

    public void CloseWindow() => UIMgr.Instance.PopUI(this);

    protected override void OnInit()
    {
        fsw = Trans[Strip].GetComponent<ForgeScrollWindow>();
        // Slots sorted by enum value are matched by position with equipScrollWindows, so the order
        // of that array must follow the enum's values. Moving an entry in one alone would put a
        // slot's recipes in another slot's list.
        var parts = Enum.GetValues<EquipPartID>().Where(part => part != EquipPartID.None).Order().ToList();
        for (var k = 0; k < parts.Count && k < equipScrollWindows.Length; k++)
        {
            if (Trans[equipScrollWindows[k]].GetComponent<EquipScrollWindow>() is not { } list)
                continue;
            esws[parts[k]] = list;
            eswPaths[parts[k]] = equipScrollWindows[k];
        }
        Trans[GoBack].onClick = OnBackBtnClick;
        Trans[Close].onClick = OnCloseBtnClick;
        Trans[PropSpeed].onClick = OnPropSpeedClick;
        Trans[GoldSpeed].onClick = OnGoldSpeedClick;
        Trans[BtnCollect].onClick = OnBtnCollectClick;
        Trans[BtnStorage].onClick = OnBtnStorageClick;
    }

    protected override void OnFirstFrame()
    {
        base.OnFirstFrame();
        InitBand();
        SetTitleName(Title, "Forge");
        Trans[BtnStorageText].text = UIUtil.XLAT("StorageBin", true, true);
        Trans[PropSpeedText].text = UIUtil.XLAT("Speedups", true, true);
        // Every list is filled now, hidden ones included, and EnableSingleESW then reveals the
        // chosen slot's alone.
        foreach (var (part, list) in esws.OrderBy(pair => pair.Key))
            list.InitEquipNum(Data.GetForgeItemsList(UserDataMgr.Instance.Level, (int)part) ?? [], (int)part, true);
        EnableSingleESW(equipPart);
        // Sent last, since InitBand resets the panel to idle and would erase a forging state set
        // before it.
        AppFacade.Instance.SendNotification(EquipNotifyPublic.PUSH_FORGEING_ON_FORGEWINDOW);
    }

    protected override void OnEnabled()
    {
        base.OnEnabled();
        // Paired with the removal in OnDisabled, so a disabled window gets no ticks and enabling
        // it again does not add a second handler. The call after it brings the time up to date
        // without waiting for the next second.
        TimeDataMgr.Instance.OnSecondEvent += OnSecond;
        ShowTimeLeft();
    }

    protected override void OnDisabled()
    {
        TimeDataMgr.Instance.OnSecondEvent -= OnSecond;
        base.OnDisabled();
    }

    protected override void OnPreClose() => Broadcast(PreClose);

    void ShowTimeLeft() => ShowTimeLeft(TimeDataMgr.Instance.ServerTime);

    void ShowTimeLeft(int serverTime)
    {
        // The time left is start plus duration minus the clock, never a counter taken down by one,
        // so missed ticks cause no drift.
        if (workProgress != null)
            UpdateRemainTime(workProgress.begin_time + workProgress.total_time - serverTime);
    }

    void ShowPiece(string title, string icon, int lvl, int quality)
    {
        Trans[EquipName].text = title;
        Trans[EquipName].color = EquipUtl.GetQualityColor(quality);
        Trans[ForgeIcon].spriteName = icon;
        Trans[QualityBg].spriteName = EquipUtl.GetQualitySpriteName(quality);
        Trans[EquipLvl].text = EquipUtl.GetLevelString(lvl);
    }
}
