/// <summary>Opens the storehouse from the forge, and keeps its highlights, materials and worn marks current.</summary>
public class StoreHouseMediator()
    : WindowMediator<StoreHouseMediator, StoreHouseMainWindow>(GameDefine.UIPathDefine.StoreHouseMainWindowPanel)
{
    /// <summary>
    /// Built at the first read and kept from then on. The handlers look up View when a notification
    /// comes, so apart from the opening one they do nothing while there is no view.
    /// </summary>
    protected override NotificationHandlers Handlers =>
        field ??= new()
        {
            [EquipNotifyPublic.OPEN_STOREHOUSE_WINDOW] = _ => Open(),
            [EquipNotifyPublic.UPDATE_STOREHOUSE_HIGHLIGHTS] = n =>
                n.Receive<StorageBlockView?>(cell =>
                {
                    if (cell != null)
                        View?.UpdateHighlights(cell);
                }),
            [EquipNotifyPublic.EQUIPS_BAG_PUSH_UPDATED] = n =>
                n.Receive<WIN_TYPE>(type =>
                {
                    // Redraws the materials page alone; a push of another type leaves both pages
                    // as they are.
                    if (type == WIN_TYPE.INVENTORY)
                        View?.RefreshData(WIN_TYPE.INVENTORY);
                }),
            [EquipNotifyPublic.WEAR_EQUIP_RESP] = _ => View?.UpdateEquipIcon(),
            [EquipNotifyPublic.TAKE_OFF_EQUIP_RESP] = _ => View?.UpdateEquipIcon(),
        };
}
