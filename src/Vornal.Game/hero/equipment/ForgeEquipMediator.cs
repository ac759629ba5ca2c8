using Vornal.PB.Proto;

/// <summary>Opens the forge, shows the forge's state as the server pushes it, and sends a confirmed recipe to the forge.</summary>
public class ForgeEquipMediator()
    : WindowMediator<ForgeEquipMediator, ForgeWindow>(GameDefine.UIPathDefine.ForgeEquipmentWindow)
{
    static EquipDataMgr Data => EquipDataMgr.Instance;

    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [EquipNotifyPublic.OPEN_FORGE_EQUIP_WINDOW] = n => n.Receive<int>(HandleOpenForgeEquipWindow),
            [EquipNotifyPublic.UPDATE_FORGE_EQUIP_LIST] = n =>
                n.Receive<EquipPartID>(part => View?.UpdateForgeEquipList(part)),
            [EquipNotifyPublic.OPEN_FORGE_EQUIP_DEPEND_WINDOW] = n => n.Receive<int>(HandleOpenDependencyWindow),
            [EquipNotifyPublic.REQ_FORGE_EQUIP] = n => n.Receive<int>(HandleReqForgeEquip),
            [EquipNotifyPublic.PUSH_FORGEING_ON_FORGEWINDOW] = _ => HandlePushForgeingEquip(),
            [EquipNotifyPublic.EQUIPS_BAG_PUSH_UPDATED] = _ => HandleBagChanged(),
            [EquipNotifyPublic.DUAN_ZAO] = _ => HandleOpenDuanZao(),
        };

    public void HandleOpenDuanZao()
    {
        EquipProxy.Instance.SendActiveEquipsReq();
        EquipProxy.Instance.SendEquipListReq((int)EquipPartID.TouKui);
        HandleOpenForgeEquipWindow((int)EquipPartID.TouKui);
    }

    /// <param name="type">A part type.</param>
    public void HandleOpenForgeEquipWindow(int type)
    {
        var part = Data.GetEquipPartIdByType(type);
        Open(window => window.SetForgeType(part));
    }

    public void HandleOpenDependencyWindow(int cfgID) =>
        SendNotification(EquipNotifyPublic.OPEN_FORGE_DEPENDENCY_WINDOW, cfgID);

    /// <summary>
    /// Sends the recipe with one owned piece for each piece that it needs. A forge that is running or waits to be
    /// collected refuses it here.
    /// </summary>
    public void HandleReqForgeEquip(int cfgID)
    {
        if (Data.GetSvrPush() is { } push)
        {
            var key = push.state switch
            {
                1 => "ExistForgingEquip",
                2 => "ExistNotCollectedEquip",
                _ => "ErrorEquipState",
            };
            UIMgr.Instance.MsgBox(UIUtil.XLAT(key), MB.NO_CANCEL_COMMON);
            return;
        }
        var consumed = new List<EquipInfo>();
        if (!Data.ForgeDependency.TryGetValue(cfgID, out var needs))
            Debuger.LogError("HandleReqForgeEquip - the recipe {0} has no requirements", cfgID);
        foreach (var need in needs ?? [])
            if (Data.GetEquipsByCfgID(need.cfgId) is [var owned, ..])
                consumed.Add(Data.GetEquipInfo(owned));
        EquipProxy.Instance.SendEquipMakeReq(cfgID, consumed, false);
    }

    void HandlePushForgeingEquip()
    {
        if (View == null)
            return;
        switch (Data.GetSvrPush())
        {
            case null:
                View.ShowIdle();
                break;
            case { state: 1 } push:
                View.SetForging(push.equip.cfg_id, push.progress);
                break;
            case { state: 2 } push:
                View.SetCollectForge(push.equip.cfg_id);
                Data.collectableEquip = push.equip;
                break;
        }
    }

    /// <summary>A collect answered: the piece is in the bag, and the forge stands idle again.</summary>
    void HandleBagChanged()
    {
        if (View == null)
            return;
        View.UpdateCurrentForgeEquipList();
        if (Data.GetSvrPush() == null)
            View.InitBand();
    }
}
