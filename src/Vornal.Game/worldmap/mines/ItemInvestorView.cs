/*
 * Shows one investor and, on the player's own row, an arrow that folds the detail row in and out.
 * Init attaches the click and then calls Refresh, which can run again with another investor when
 * the row is reused. The row does not touch the detail itself: it broadcasts a global event that
 * MagicMineInvestMediator passes on to the window.
 */
using Vornal.PB.Proto;
using Vornal.PB.Table;

namespace Vornal.Map;

/// <summary>One investor: portrait, name and total. The player's own row stands first and unfolds the detail row.</summary>
public class ItemInvestorView : FindNoder
{
    const string avatarSpr = "avatarSpr";
    const string nameLbl = "nameLbl";
    const string investedLbl = "investedLbl";
    const string arrowBtn = "arrowBtn";

    int playerID;
    bool bShowDetail;

    public void Init(InvestorInfo entry)
    {
        Trans[arrowBtn].onClick = OnDetailBtnClick;
        Refresh(entry);
    }

    public void Refresh(InvestorInfo entry)
    {
        playerID = entry.owner.id;
        var isSelf = MagicMineDataMgr.IsSelf(playerID);
        if (isSelf)
            Node.SiblingIndex = 0;
        // Escaped so that markup characters in a player's name are shown as text.
        Trans[nameLbl].text = Markup.Escape(entry.owner.name);
        Trans[investedLbl].text = UIUtil.Format(
            "{0}: {1}",
            UIUtil.XLAT("Invested"),
            DataUtil.NumberFormatShort(entry.total_num, "n2")
        );
        if (TableDataMgr.GetTable<PlayerImageTable>().GetData(entry.owner.icon) is { } image)
            Trans[avatarSpr].spriteName = image.Icon;
        else
            Debuger.LogError("ItemInvestorView InitView() No Find Icon PB Data {0}", entry.owner.icon);
        Trans[arrowBtn].activeSelf = isSelf;
        // The fold state starts over with the data, matching the window, which hides the detail
        // before it refreshes the rows.
        bShowDetail = false;
        Trans[arrowBtn].transform.LocalAngle = 0;
    }

    protected override void OnInit() { }

    void OnDetailBtnClick()
    {
        if (!MagicMineDataMgr.IsSelf(playerID))
            return;
        bShowDetail = !bShowDetail;
        GlobalEventMgr.Broadcast(
            bShowDetail ? MagicMineInvestMediator.ShowInvestDetailItem : MagicMineInvestMediator.HideInvestDetailItem
        );
        Trans[arrowBtn].transform.LocalAngle = bShowDetail ? -90 : 0;
    }
}
