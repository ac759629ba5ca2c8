using Vornal.PB.Table;

/// <summary>A day of the new player's gift. The draw names no day: the server takes the next.</summary>
public class NewGiftBagItem : GiftDayRow
{
    /// <summary>The day's row, or null.</summary>
    public NewPlayerGiftPB? NewPlayerInfo { get; private set; }

    protected override (int drawNum, int isDraw) State =>
        (GiftBagDataMgr.Instance.newGiftBagInfo.drawNum, GiftBagDataMgr.Instance.newGiftBagInfo.isDraw);

    protected override (string name, KvList gifts)? DayOf(int day) =>
        (NewPlayerInfo = TableDataMgr.GetTable<NewPlayerGiftTable>().GetData(day)) is { } row
            ? (row.Name, row.Gift)
            : null;

    protected override void OnGetBtn() => GiftBagProxy.Instance.SendNewGiftBagDrawReq();
}
