/*
 * Shows a lion from the PetInfo it is given, not from LionDataCenter, so it serves for other
 * players too. RefreshView fills the labels and keeps the owner's id; the detail button sends that
 * id to ask for the lion's attributes.
 */
using Vornal.Map;
using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>The row of any player's lion in a list of troops.</summary>
public class LionItem : MapItemBase
{
    const string name_lbl = "nameLbl";
    const string desc_lbl = "descLbl";
    const string detail_btn = "detailBtn";
    const string lion_spr = "lionSpr";

    /// <summary>The lion's owner.</summary>
    int mID;

    public void InitTrans() => InitBase();

    public void RefreshView(int playerId, PetInfo lion)
    {
        mID = playerId;
        Trans[name_lbl].text = UIUtil.Format("{0}({1}:{2})", lion.name, UIUtil.XLAT("Grade").TrimEnd(), lion.lv);
        Trans[desc_lbl].text = UIUtil.Format("{0}:{1}", UIUtil.XLAT("LionPower"), lion.power);
        if (TableDataMgr.GetTable<LionCharacterTable>().GetData(lion.character_cfg_id) is { } character)
            Trans[lion_spr].spriteName = character.Icon;
        else
            Debuger.LogError("LionItem RefreshLionSpr() No Find Data! {0}", lion.character_cfg_id);
    }

    /// <summary>
    /// Both arguments are read at the click, so a row refreshed for another player asks about that
    /// player, with the attribute kind then current.
    /// </summary>
    protected override void InitEvent() =>
        Trans[detail_btn].onClick = () =>
            AppFacade.Instance.SendNotification(
                MapNotifyPublic.ShowLionAttrWnd,
                mID,
                SoldierDataMgr.Instance.CurLionAttrType
            );
}
