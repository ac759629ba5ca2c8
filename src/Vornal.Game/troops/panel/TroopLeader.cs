using Vornal.PB.Proto;
using Vornal.PB.Table;

/// <summary>Fills the row of a lord who leads troops: portrait, name and number.</summary>
public static class TroopLeader
{
    public static void Show(UITransContainer row, string portrait, BitPlayer lord, int soldiers)
    {
        if (TableDataMgr.GetTable<PlayerImageTable>().GetData(lord.icon) is { } image)
            row[portrait].spriteName = image.Icon;
        row["nameLbl"].text = $"[B]{Markup.Escape(lord.name)}[/B]";
        row["troopsLbl"].text = UIUtil.Format("[F5F0B7]{0}[-] : [FFFFFF]{1}[-]", UIUtil.XLAT("TroopAmt"), soldiers);
    }
}
