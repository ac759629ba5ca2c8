using Vornal.PB.Proto;

/// <summary>
/// The traffic of the equipment and the forge. The pieces themselves come and go by the item pushes; the replies
/// change only what is worn, and the forge's state comes by its own push.
/// </summary>
public class EquipProxy : BaseProxy<EquipProxy>
{
    bool queriedActiveEquipList;
    int equipType;
    EquipVO? wearEquip;
    EquipVO? unWearEquip;

    /// <summary>Whether the bag's pieces have been asked for on this connection.</summary>
    public bool queriedEquipList { get; private set; }

    static EquipDataMgr Model => EquipDataMgr.Instance;

    public override void OnRegister()
    {
        base.OnRegister();
        AddMapping<ActiveEquipsReq, ActiveEquipsResp>(HandleActiveEquipsResp);
        AddMapping<EquipListReq, EquipListResp>(HandleEquipListResp);
        AddMapping<EquipWearReq, EquipWearResp>(HandleEquipWearResp);
        AddMapping<EquipTakeOffReq, EquipTakeOffResp>(HandleEquipTakeOffResp);
        // The forge's new state comes by push.
        AddMapping<EquipMakeReq, EquipMakeResp>(_ => { });
        AddMapping<EquipMakeAtOnceReq, EquipMakeAtOnceResp>(_ => { });
        AddMapping<ItemSpeedMakeEquipReq, ItemSpeedMakeEquipResp>(_ => { });
        AddMapping<CollectEquipReq, CollectEquipResp>(HandleCollectEquipResp);
        AddPushListen<MakeEquipChangePush>(HandleMakeEquipChangePush);
        queriedEquipList = false;
    }

    /// <summary>
    /// Forgets the model and asks for both lists again, at each connection to the game server: it may be another
    /// account's, and the pushes of the time between were lost.
    /// </summary>
    public void Reload()
    {
        Model.Clear();
        (queriedActiveEquipList, queriedEquipList, wearEquip, unWearEquip) = (false, false, null, null);
        // An open forge forgets its panel too, until the server tells it again after the entry.
        SendNotification(EquipNotifyPublic.PUSH_FORGEING_ON_FORGEWINDOW);
        SendActiveEquipsReq();
        SendEquipListReq(equipType == 0 ? (int)EquipPartID.TouKui : equipType);
    }

    /// <summary>Asks once a connection for the worn pieces.</summary>
    public void SendActiveEquipsReq()
    {
        if (queriedActiveEquipList)
            return;
        queriedActiveEquipList = true;
        SendRequest(new ActiveEquipsReq());
    }

    /// <summary>Asks once a connection for the bag; the part type comes back with its notification.</summary>
    public void SendEquipListReq(int equip_type)
    {
        equipType = equip_type;
        if (queriedEquipList)
            return;
        queriedEquipList = true;
        SendRequest(new EquipListReq());
    }

    public void SendEquipWearReq(int ser_id)
    {
        if (Model.GetEquipBySerID(ser_id) is not { } piece)
        {
            Debuger.LogError("SendEquipWearReq - could not find equip info, id:{0}", ser_id);
            return;
        }
        wearEquip = piece;
        SendRequest(new EquipWearReq { info = Model.GetEquipInfo(piece) });
    }

    public void SendEquipTakeOffReq(int ser_id)
    {
        if (Model.GetActiveEquipBySvrID(ser_id) is not { } piece)
        {
            Debuger.LogError("SendEquipTakeOffReq - Could not find EquipVO of id:{0}", ser_id);
            return;
        }
        unWearEquip = piece;
        SendRequest(new EquipTakeOffReq { info = Model.GetEquipInfo(piece) });
    }

    /// <param name="list">The pieces that the forge consumes.</param>
    public void SendEquipMakeReq(int dst_cfg_id, List<EquipInfo> list, bool atOnce)
    {
        var request = new EquipMakeReq { dst_cfg_id = dst_cfg_id, at_once = atOnce };
        request.equips.AddRange(list);
        SendRequest(request);
    }

    public void SendEquipMakeAtOnceReq(int forgeCfgID) =>
        SendRequest(new EquipMakeAtOnceReq { equip = new EquipInfo { cfg_id = forgeCfgID } });

    public void SendItemSpeedMakeEquipReq(int cfgID, int itemID, int itemCount) =>
        SendRequest(
            new ItemSpeedMakeEquipReq
            {
                equip = new EquipInfo
                {
                    cfg_id = cfgID,
                    num = 1,
                    type = Model.GetPartTypeByCfgID(cfgID),
                },
                item_info = new ItemsField { item_id = itemID, count = itemCount },
            }
        );

    public void SendCollectEquipReq(EquipInfo? ei)
    {
        if (ei == null)
        {
            Debuger.LogError("SendCollectEquipReq - no finished piece to collect");
            return;
        }
        SendRequest(new CollectEquipReq { equip = ei });
    }

    void HandleActiveEquipsResp(ActiveEquipsResp resp)
    {
        Model.InitActiveEquips(EquipDataMgr.GetEquipVO(resp.equips));
        SendNotification(EquipNotifyPublic.UPDATE_LORD_ACTIVE_EQUIP_LIST);
    }

    void HandleEquipListResp(EquipListResp resp)
    {
        Model.AddToEquipBag(EquipDataMgr.GetEquipVO(resp.equips));
        SendNotification(EquipNotifyPublic.UPDATE_EQUIP_LIST_RESP, equipType);
    }

    void HandleEquipWearResp(EquipWearResp resp)
    {
        if (wearEquip == null)
        {
            Debuger.LogWarning("An EquipWearResp came with no wear asked for");
            return;
        }
        Model.AddToActiveEquips(wearEquip);
        SendNotification(EquipNotifyPublic.UPDATE_LORD_ACTIVE_EQUIP_LIST);
        SendNotification(EquipNotifyPublic.WEAR_EQUIP_RESP);
    }

    void HandleEquipTakeOffResp(EquipTakeOffResp resp)
    {
        if (unWearEquip == null)
        {
            Debuger.LogWarning("An EquipTakeOffResp came with no take-off asked for");
            return;
        }
        Model.RemoveActiveEquip(unWearEquip);
        SendNotification(EquipNotifyPublic.UPDATE_LORD_ACTIVE_EQUIP_LIST);
        SendNotification(EquipNotifyPublic.TAKE_OFF_EQUIP_RESP);
    }

    /// <summary>
    /// The forge forgets its finished piece only now: a refused collect leaves it to be collected again.
    /// </summary>
    void HandleCollectEquipResp(CollectEquipResp resp)
    {
        Model.ClearSvrPush();
        Model.collectableEquip = null;
        SendNotification(EquipNotifyPublic.EQUIPS_BAG_PUSH_UPDATED, WIN_TYPE.EQUIPPING);
    }

    void HandleMakeEquipChangePush(MakeEquipChangePush? push)
    {
        if (push == null)
            return;
        if (push.state == 2)
        {
            Model.AddNewArrive(push.equip.ser_id);
            SendNotification(NotifyPublic.EQUIP_FINISH_TIPS, push.equip);
        }
        Model.SetSvrPush(push);
        SendNotification(EquipNotifyPublic.PUSH_FORGEING_ON_FORGEWINDOW);
    }
}
