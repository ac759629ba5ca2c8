/*
 * Drives the hospital window from the tap on the building to the end of a heal. The tap stores the
 * building in MedicalTentProxy and asks for the wounded, and the reply fills the proxy's
 * dictionary, DicHurtSoldier, before the window opens. That dictionary is the state shared by this
 * class, its row handling and the window: changes go into it first, then the views are told to
 * redraw. Replies to heals and dismissals, and a resumed connection, come in as notifications and
 * close or correct the open window.
 */
using System.Globalization;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Opens the hospital window, starts heals, and announces their end.</summary>
public partial class MedicalTentHealMediator()
    : WindowMediator<MedicalTentHealMediator, MedicalTentHealWindow>(GameDefine.UIPathDefine.MedicalTentHealPanel)
{
    /// <summary>The price of healing the selection at once, as the window last showed it.</summary>
    int goldNum;

    /// <summary>
    /// Marks that the player has asked for the hospital. Only a reply that finds the mark may open
    /// the window; others can do no more than refresh an open one.
    /// </summary>
    readonly AwaitedReply wounded = new();

    static MedicalTentProxy Hospital => MedicalTentProxy.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [CityNotifyPublic.WB_YI_LIAO] = n => n.Receive<CityEntityVO>(HandleMedicalTentWin),
            [NotifyPublic.QUERY_HURT_SOLDIER_RESP] = n => n.Receive<MedicalTentVO>(HandleQueryHurtSoldierResp),
            [NotifyPublic.HEAL_HURT_SOLDIER_RESP] = _ => HandleHealHurtSoldierResp(),
            [NotifyPublic.FIRE_HURT_SOLDIER_RESP] = n => n.Receive<MedicalTentFireVO>(HandleFireHurtSoldierResp),
            [NotifyPublic.TOAST_HEAL_FINISHED] = n => n.Receive<BuildInfo>(HandleToastHealFinished),
            [NetNotifyPublic.RESUMED] = _ => HandleResumed(),
        };

    protected override void AddEvent(MedicalTentHealWindow window)
    {
        window.AddListener(MedicalTentHealWindow.CLOSE, OnCloseClick);
        window.AddListener(MedicalTentHealWindow.HEAL, Hospital.SendHealSoldierReq);
        window.AddListener(MedicalTentHealWindow.SELECT, OnSelectClick);
        window.AddListener(MedicalTentHealWindow.HEAL_AT_ONCE, OnHealAtOnceClick);
        // The window works out the price on each redraw and reports it here, so the confirmation
        // offers the number the player saw.
        window.AddListener<int>(MedicalTentHealWindow.CHANGE_GOLD_NUM, price => goldNum = price);
        BindRows();
    }

    protected override void OnPreClose()
    {
        UnbindRows();
        base.OnPreClose();
    }

    void HandleMedicalTentWin(CityEntityVO? building)
    {
        if (building == null)
        {
            Debuger.LogError("BuildingEntityVO Null");
            return;
        }
        // Kept in the proxy because HandleResumed looks the building up again by this id.
        Hospital.BuildID = building.ServerID;
        Hospital.BuildLv = building.Level;
        // Set before the request goes out, so the mark is there when the reply arrives.
        wounded.Expect();
        Hospital.SendQueryHurtSoldierReq();
    }

    static void HandleToastHealFinished(BuildInfo? building)
    {
        // Concerns a hospital whose work is done. A null building or a missing table row makes a
        // comparison false, so no toast appears.
        if (
            building?.build_state == BuildInfo.BuildState.HARVEST
            && TableDataMgr.GetTable<BuildLvTable>().GetData(building.config_id)?.BuildType == (int)BuildType.Hospital
        )
            UIMgr.Instance.Toast(UIUtil.XLAT("WoundedText3"));
    }

    /// <summary>
    /// A heal whose reply was lost with the connection may have gone through. One that runs now ends the window, as its
    /// reply would have, for a hospital at work takes no other; else the hospital is asked who is still waiting.
    /// </summary>
    void HandleResumed()
    {
        if (View == null)
            return;
        if (CityMgr.GetEntityBySID(Hospital.BuildID)?.EntityVO.State == CityState.Product)
            OnCloseClick();
        else
            Hospital.SendQueryHurtSoldierReq();
    }

    void HandleQueryHurtSoldierResp(MedicalTentVO? vo)
    {
        // Taken before the null check, so an empty reply uses up the mark as well and a later
        // unasked reply can't open the window.
        var wasAsked = wounded.Take();
        if (vo == null)
            return;
        if (View is { } open)
        {
            Refill(open, vo);
            return;
        }
        if (!wasAsked)
            return;
        // The dictionary has to be filled before Open, since Fill creates the rows and totals from
        // it.
        Hospital.UpdateHurtSoldierDic(vo.listSoldierInfo);
        Open(window => Fill(window, vo));
    }

    /// <summary>
    /// The open window keeps the player's choice while the wounded are as it lists them. Otherwise it starts anew, and the
    /// offer to heal the old choice at once goes with it.
    /// </summary>
    void Refill(MedicalTentHealWindow window, MedicalTentVO vo)
    {
        // The reply may hold several records of one kind, while the dictionary has one entry for
        // each. Records of 4 and 6 under one cfg_id are compared as 10, and soldiers in other
        // states are left out.
        var wounded = vo
            .listSoldierInfo.Where(info => info.soldier_state == SoldierInfo.Soldier_State.HOSPITAL)
            .GroupBy(info => info.cfg_id)
            .ToDictionary(kind => kind.Key, kind => kind.Sum(info => info.num));
        var held = Hospital.DicHurtSoldier;
        // The number of kinds is compared first because the check of the held pairs alone would
        // miss a new kind: with 10 of kind 1 held, a reply of 10 of kind 1 and 3 of kind 2 passes
        // that check.
        if (wounded.Count == held.Count && held.All(pair => wounded.GetValueOrDefault(pair.Key) == pair.Value.TotolNum))
            return;
        SendNotification(NotifyPublic.HIDE_ACCE_CONFIRM_WIN);
        Hospital.UpdateHurtSoldierDic(vo.listSoldierInfo);
        Fill(window, vo);
    }

    /// <summary>
    /// The order matters: InitWindow sets the limit that the redraw divides by, and the rows must
    /// exist before the selection is broadcast to them. With the counter back at -1, the call to
    /// OnSelectClick selects what is affordable.
    /// </summary>
    void Fill(MedicalTentHealWindow window, MedicalTentVO vo)
    {
        window.InitWindow(vo);
        window.CreateItems();
        selectStateCount = -1;
        OnSelectClick();
    }

    void OnCloseClick() => SendNotification(NotifyPublic.SHOW_MAIN_WIN);

    /// <summary>
    /// Nothing is sent yet. The request goes out when the confirmation calls back.
    /// </summary>
    void OnHealAtOnceClick() =>
        SendNotification(
            NotifyPublic.SHOW_ACCE_CONFIRM_WIN,
            new AcceConfirmBuilder { GoldCoinNum = goldNum, AcceCallbackFunc = Hospital.SendHealSoldierAtOnceReq }
        );

    void HandleHealHurtSoldierResp()
    {
        AudioManager.Instance.PlaySound(GameSoundEnum.HARVEST_HEAL);
        OnCloseClick();
    }

    void HandleFireHurtSoldierResp(MedicalTentFireVO? left)
    {
        if (left == null)
            Debuger.LogError("MedicalTentHealMediator HandleFireHurtSoldierResp() body is null!");
        // Without a window there is no list to correct, and the next opening fills the dictionary
        // from a new query.
        if (left == null || View is not { } window)
            return;
        if (left.Num <= 0)
            window.RemoveItem(left);
        // At zero left the kind goes from the dictionary as well as from the rows; otherwise its
        // total and selection are reduced.
        if (!Hospital.DicHurtSoldier.TryGetValue(left.SoliderID, out var entry))
            Debuger.LogError(
                "MedicalTentHealMediator RemoveItem() dic no Find soldierID : "
                    + left.SoliderID.ToString(CultureInfo.InvariantCulture)
            );
        else if (left.Num <= 0)
            Hospital.DicHurtSoldier.Remove(left.SoliderID);
        else
            Reduce(left.SoliderID, entry, left.Num);
        // Both calls recount from the dictionary, so they come after it has been changed.
        window.ShowWhetherEmpty();
        window.UpdateView();
    }
}
