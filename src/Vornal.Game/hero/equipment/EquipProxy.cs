using Vornal.PB.Proto;

/// <summary>The traffic of the equipment and the forge.</summary>
public class EquipProxy : BaseProxy<EquipProxy>
{
    public override void OnRegister()
    {
        base.OnRegister();
        // The forge's new state comes by push.
        AddMapping<EquipMakeAtOnceReq, EquipMakeAtOnceResp>(_ => { });
        AddMapping<ItemSpeedMakeEquipReq, ItemSpeedMakeEquipResp>(_ => { });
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
                    type = EquipDataMgr.Instance.GetPartTypeByCfgID(cfgID),
                },
                item_info = new ItemsField { item_id = itemID, count = itemCount },
            }
        );
}
