/// <summary>Opens a slot of the lord in the equipment window, and keeps it current.</summary>
public class EquipWindowMediator()
    : WindowMediator<EquipWindowMediator, EquipWindow>(GameDefine.UIPathDefine.EquipmentWindow)
{
    /// <summary>
    /// Built on the first read and then kept. Only OPEN_EQUIP_WINDOW opens the window; the other
    /// handlers do nothing while View is null.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [EquipNotifyPublic.OPEN_EQUIP_WINDOW] = n =>
                n.Receive<int>(type => Open(window => window.UpdateView(type))),
            [EquipNotifyPublic.UPDATE_EQUIP_LIST_RESP] = n => n.Receive<int>(type => View?.UpdateView(type)),
            [EquipNotifyPublic.UPDATE_LORD_ACTIVE_EQUIP_LIST] = _ => View?.UpdateEquipList(),
            [EquipNotifyPublic.EQUIPS_BAG_PUSH_UPDATED] = n =>
                n.Receive<WIN_TYPE>(type =>
                {
                    // The push names the window it is meant for, and other values are ignored
                    // here. ForgeEquipMediator hears it too, without this check.
                    if (type == WIN_TYPE.EQUIPPING)
                        View?.UpdateEquipList();
                }),
        };
}
